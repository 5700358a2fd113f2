using PocketArcade.TurretDefence;

namespace PocketArcade.Playtest.TurretDefence;

/// <summary>
/// Plays one battle by pointer: draws a path, then always saves for whatever adds the most damage for its price.
/// </summary>
public sealed class Defender(Player player)
{
    const float SecondsPerBlock = 0.12f;
    const float ThinkingSeconds = 0.4f;
    const float LongestBattle = 400;
    const int SniperBox = 5;

    // How many arrows each bow lands for one shot or burst, as a rule.
    static readonly float[] ArrowsLanded = [1, 2, 3, 7, 14, 0.5f, 30, 25];
    static readonly Vector3[] Facings = [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    public scr_tw_globalCon Con { get; } = player.Scene.Get<scr_tw_globalCon>();

    public bool IsOver => Con.battleWON || Con.battleLOST;

    scr_tw_tboxTouch Shop => Con.Get<scr_tw_tboxTouch>();

    int Gold => Con.Get<scr_tw_goldCon>().num_totalGold;

    // One shot of a sniper stops a boss, which is worth saving for when three come at once.
    bool NeedsSniper => Con.Get<scr_tw_enemySpawner>() is { currentWaveIndex: >= 2, waves: [.., { Length: 3 }] }
        && player.Scene.Find<scr_tw_sniperBow>() is null;

    /// <summary>Presses on the miner and moves through these blocks, without letting go.</summary>
    public void Trace(IEnumerable<scr_tw_block> blocks)
    {
        player.Press(Con.player.Child("traj_circle"));
        foreach (var block in blocks)
            MoveOnto(block.Node);
    }

    /// <summary>Moves the pressed pointer onto a block or the miner.</summary>
    public void MoveOnto(Node element)
    {
        player.MoveTo(element.Child("traj_circle"), SecondsPerBlock);
        player.Frames(2);
    }

    /// <summary>Draws a path, the planned one by default, and waits until the boxes have come.</summary>
    public void Dig(IEnumerable<scr_tw_block>? path = null, string? picture = null)
    {
        Trace(path ?? PathPlanner.Plan(player.Scene));
        Shoot(picture, "path");
        player.Release();
        player.WaitUntil(() => Con.Get<scr_tw_touch>().line_removed, timeout: 10);
        player.Wait(1);
        Shoot(picture, "boxes");
    }

    /// <summary>Does what the tutorial shows: traces its dotted path and taps where each hand points.</summary>
    public void FollowTutorial(string? picture = null)
    {
        var hints = Con.Get<scr_tw_tutorial>();
        Dig(PathHints.TutorialPath.Skip(1).Select(cell => BlockAt(cell.Row, cell.Column)), picture);
        foreach (var (i, hand) in ((Node[])[hints.tutHand2, hints.tutHand3, hints.tutHand4, hints.tutHand5]).Index())
        {
            player.WaitUntil(() => hand.Active);
            player.Wait(1);
            Shoot(picture, $"hint{i + 1}");
            player.Tap(hand);
        }
    }

    public scr_tw_block BlockAt(int row, int column) =>
        player.Scene.All<scr_tw_block>().Single(block => (block.row, block.column) == (row, column));

    /// <summary>Spends gold as it comes in, until a condition holds or the battle is over.</summary>
    public void Defend(Func<bool>? until = null)
    {
        float deadline = player.Seconds + LongestBattle;
        while (!IsOver && until?.Invoke() != true)
        {
            if (player.Seconds > deadline)
                throw player.Failure("The battle does not end.");
            Spend();
            player.Wait(ThinkingSeconds);
        }
    }

    /// <summary>
    /// Plays as a newcomer would: buys the cheapest bow beside the path, and then whatever costs least, a level or
    /// another bow beside the path, as soon as the gold allows.
    /// </summary>
    public void DefendAsNewcomer()
    {
        float deadline = player.Seconds + LongestBattle;
        while (!IsOver)
        {
            if (player.Seconds > deadline)
                throw player.Failure("The battle does not end.");
            if (CheapestNearPath() is { } offer && offer.Price <= Gold)
                player.Tap(offer.Spot);
            player.Wait(ThinkingSeconds);
        }
    }

    /// <summary>Defends until the wave of the given number (from 1) is under way, or the battle is over.</summary>
    public void DefendUntilWave(int wave) =>
        Defend(until: () => Con.Get<scr_tw_enemySpawner>().currentWaveIndex >= wave - 1);

    /// <summary>Waits for the result's panel and leaves by its button.</summary>
    public void Continue(string? picture = null)
    {
        player.WaitUntil(() => Con.canvas_GEMS.Active, timeout: 10);
        player.Wait(0.5f);
        Shoot(picture, Con.battleWON ? "won" : "lost");
        player.Tap(Con.animator_GemsContinueBtn);
        player.WaitUntil(() => Con.IsGone, timeout: 2);
    }

    void Spend()
    {
        // Gold comes in only after a first tap on a box, so the first purchase cannot be saved for.
        bool started = player.Scene.Find<scr_tw_turretCon>() is not null;
        var offers = Offers().Where(offer => started || offer.Price <= Gold);
        if (offers.MaxBy(offer => offer.Gain / offer.Price) is { } best && best.Price <= Gold)
            player.Tap(best.Spot);
    }

    Offer? CheapestNearPath()
    {
        var path = player.Scene.All<scr_tw_block>().Where(block => block.connected).Select(block => block.Node.Position.XZ);
        var boxes = player.Scene.All<scr_tw_tBox>()
            .Where(box => path.Any(cell => Vector2.Distance(cell, box.Node.Position.XZ) < 1.1f))
            .Select(box => new Offer(box.Node, Shop.num_turretGoldCost_inType[box.tbox_turret_type], 0));
        var levels = player.Scene.All<scr_tw_turretCon>().Select(turret =>
            new Offer(turret.Node.Children.First(child => child.Tag == BattleTags.LevelUpSpot), turret.num_upgradeCost, 0));
        return levels.Concat(boxes).MinBy(offer => offer.Price);
    }

    IEnumerable<Offer> Offers()
    {
        foreach (var box in player.Scene.All<scr_tw_tBox>())
        {
            int type = box.tbox_turret_type;
            float rate = Shop.startingFireRate_of[type] + (Shop.num_fireRate_T[type] - 1) * Shop.incrementFireRate_of[type];
            float gain = type == SniperBox && NeedsSniper ? float.MaxValue : rate * WorthOfShot(type, box.Node.Position);
            yield return new(box.Node, Shop.num_turretGoldCost_inType[type], gain);
        }
        foreach (var turret in player.Scene.All<scr_tw_turretCon>())
        {
            int type = turret.turretType - 1;
            var spot = turret.Node.Children.First(child => child.Tag == BattleTags.LevelUpSpot);
            float gain = Shop.incrementFireRate_of[type] * WorthOfShot(type, turret.Node.Position);
            yield return new(spot, turret.num_upgradeCost, gain);
        }
    }

    // A bow that sees more of the route is busy for longer, though one that sees all of it is not busy for ever.
    float WorthOfShot(int type, Vector3 at)
    {
        var bow = BowKind.All[type];
        var route = Con.Get<scr_tw_enemySpawner>().waypoints;
        int Near(Vector3 centre) => route.Count(point => Vector3.Distance(point, centre) <= bow.Range + 0.25f);
        int seen = bow.ZoneDistance == 0 ? Near(at) : (int)(Facings.Max(way => Near(at + way * bow.ZoneDistance)) * 0.8f);
        return bow.Damage * ArrowsLanded[type] * MathF.Sqrt(Math.Min(seen, 8));
    }

    void Shoot(string? picture, string moment)
    {
        if (picture is not null)
            player.Shot($"{picture}-{moment}");
    }

    sealed record Offer(Node Spot, int Price, float Gain);
}

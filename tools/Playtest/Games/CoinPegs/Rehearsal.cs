using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>
/// A private copy of a level in which drops are tried out. Only its 2D physics and its coin run,
/// so a drop changes nothing for good and costs very little.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    const float LongestDrop = 15;
    const float FastForward = 3.6f;
    const int SettlingFrames = 3;
    static readonly Vector3 Offstage = new(20, 0, 0);

    // A gap no wider than a coin and this slack can hold one; up to the second width, coins are let fall in to see.
    const float Slack = 0.02f, Bounce = 0.08f;
    const float NotchSeconds = 3, Settling = 0.1f, NotchDepth = 1;
    static readonly float[] ProbeShifts = [-0.15f, 0, 0.15f];

    static readonly float CoinWidth = 2 * CoinTemplates.Coin().Get<CircleCollider2D>().Radius;

    readonly Game game;
    readonly List<scr_jb_peg> standIns = [];
    readonly Collider2D[] colliders;
    readonly Outline[] board;
    readonly (scr_qo_gift Gift, int HitPoints)[] gifts;

    /// <param name="saved">The real game's store, from which spent bombs and opened gifts are restored.</param>
    public Rehearsal(int level, Store saved)
    {
        game = new(CoinPegsGame.Definition, CopyOf(saved));
        game.Start(level);
        for (int i = 0; i < SettlingFrames; i++)
            game.Frame();

        foreach (var peg in Scene.All<scr_jb_peg>().Where(peg => !peg.thisIsStationaryPeg))
            peg.Node.Active = false;
        foreach (var root in Scene.Roots)
            Still(root);
        colliders = [.. Scene.All<Collider2D>().Where(collider => collider.Enabled)];
        board = [.. colliders.Where(collider => !collider.IsTrigger).Select(Outline.Of).OfType<Outline>()];
        gifts = [.. Scene.All<scr_qo_gift>().Select(gift => (gift, gift.num_gift))];
        game.Time.Scale = FastForward;
    }

    Scene Scene => game.Scene;

    /// <summary>Drops a coin from the pipe, with the player's pegs standing so.</summary>
    public Forecast Drop(IReadOnlyList<PegPose> pegs, int startingValue)
    {
        Scene.Controller.num_startingCoin = startingValue;
        return Throw(pegs, new(Scene.DropButton.coinPipe.Position.X, scr_dropCoinButton.DropY), Vector2.Zero);
    }

    /// <summary>Lets a coin loose anywhere on the board.</summary>
    public Forecast Throw(IReadOnlyList<PegPose> pegs, Vector2 from, Vector2 velocity)
    {
        Arrange(pegs);
        Restore();
        var (con, button) = (Scene.Controller, Scene.DropButton);
        button.coinButtonActive = false;
        var coin = Scene.Spawn(CoinTemplates.Coin, from.WithZ(0));
        coin.Get<Body2D>().Velocity = velocity;

        // A bonus coin draws no trail.
        coin.Get<scr_jb_coin>().ThisIsBonusLevel = true;

        List<Vector2> path = [];
        float start = game.Time.Now;
        while (!button.coinButtonActive && !con.coin_stuck && game.Time.Now - start < LongestDrop)
        {
            path.Add(coin.Position.XY);
            game.Frame();
            OpenTheWay();
        }
        coin.Hidden().Destroy();

        bool ended = button.coinButtonActive && !con.coin_stuck;
        bool[] hit = [.. standIns.Select(peg => peg.hitHighlight)];
        return new(ended, ended ? con.num_lastMoney : 0, game.Time.Now - start, CountFinds(), hit, path);
    }

    /// <summary>
    /// Whether the last of the pegs stands so near another peg or a part of the board that a coin can come to rest
    /// between them, in the notch above a gap too narrow for it to pass.
    /// </summary>
    public bool LeavesANotch(IReadOnlyList<PegPose> pegs)
    {
        Arrange(pegs);
        var peg = OutlineOf(standIns[pegs.Count - 1]);
        return board.Concat(standIns.Take(pegs.Count - 1).Select(OutlineOf))
            .Select(peg.GapTo)
            .Any(gap => gap.Width < CoinWidth + Slack || (gap.Width < CoinWidth + Bounce && ComesToRest(gap.Middle)));
    }

    public void Dispose() => game.Dispose();

    // Coins let fall into the gap from a little above it, from the middle and either side.
    bool ComesToRest(Vector2 gap) => ProbeShifts.Any(shift => ComesToRest(gap + new Vector2(shift, CoinWidth), gap.Y));

    bool ComesToRest(Vector2 from, float gapY)
    {
        Restore();
        Scene.DropButton.coinButtonActive = false;
        var coin = Scene.Spawn(CoinTemplates.Coin, from.WithZ(0));
        coin.Get<scr_jb_coin>().ThisIsBonusLevel = true;
        var body = coin.Get<Body2D>();
        bool rests = false;
        for (float start = game.Time.Now; game.Time.Now - start < NotchSeconds && !rests;)
        {
            game.Frame();
            rests = body.Velocity == Vector2.Zero && game.Time.Now - start > Settling && coin.Position.Y > gapY - NotchDepth;
        }
        coin.Hidden().Destroy();
        return rests;
    }

    static Outline OutlineOf(scr_jb_peg peg) => Outline.Of(peg.Node.Child(PegPose.ColliderPath).Get<Collider2D>())!.Value;

    static Store CopyOf(Store saved)
    {
        var copy = new Store();
        foreach (var (key, value) in saved.Ints)
            copy.SetInt(key, value);
        return copy;
    }

    static void Still(Node root)
    {
        foreach (var component in root.AllBelow<Component>().Where(component => component is not Collider2D))
            component.Enabled = false;
    }

    void Arrange(IReadOnlyList<PegPose> pegs)
    {
        while (standIns.Count < pegs.Count)
        {
            var peg = PegTemplates.Movable();
            Still(peg);
            standIns.Add(Scene.Add(peg).Get<scr_jb_peg>());
        }
        foreach (var peg in standIns.Skip(pegs.Count))
            peg.Node.Position = Offstage;
        foreach (var (peg, pose) in standIns.Zip(pegs))
        {
            peg.Node.Position = new(pose.Place.X, pose.Place.Y + Layout.PegDrop, PegDrag.RestZ);
            peg.Node.Child(PegPose.ColliderPath).LocalRotation = pose.Tilt;
            peg.peg_number = 1 << pose.Power;
        }
    }

    int CountFinds() =>
        gifts.Count(pair => pair.Gift.num_gift < pair.HitPoints) + Scene.All<scr_qo_bomb>().Count(bomb => bomb.bomb_triggered);

    void OpenTheWay()
    {
        foreach (var (gift, _) in gifts)
            gift.Get<Collider2D>().Enabled = gift.num_gift > 0;
        foreach (var bomb in Scene.All<scr_qo_bomb>())
            bomb.Get<Collider2D>().Enabled = !bomb.bomb_triggered;
    }

    void Restore()
    {
        (Scene.Controller.coin_stuck, Scene.Controller.hat_ins) = (false, 0);
        foreach (var collider in colliders)
            collider.Enabled = true;
        foreach (var (gift, hitPoints) in gifts)
            gift.num_gift = hitPoints;
        foreach (var peg in standIns)
            peg.hitHighlight = false;
        foreach (var bouncer in Scene.All<scr_qo_bouncer>())
            bouncer.peg_number = bouncer.peg_starting_number;
        foreach (var bomb in Scene.All<scr_qo_bomb>())
            bomb.bomb_triggered = false;
    }
}

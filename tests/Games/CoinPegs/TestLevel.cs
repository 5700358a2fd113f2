/*
 * Starts the real game with one level replaced by a test board, and offers the moves the tests
 * share: dropping coins, buying, adding and dragging pegs. The constructor builds and settles the
 * level, and the properties read the current scene at each call, so they follow the player into
 * later scenes. The caller must dispose it, which disposes the player.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

/// <summary>A real level round a board of the test's own, with short ways to play it.</summary>
sealed class TestLevel : IDisposable
{
    /// <summary>Off the middle, so that a coin does not balance on a stud at x 0.</summary>
    public const float PipeX = 0.05f;

    /// <summary>
    /// The pieces come as a function so that a restart can build fresh nodes. If a board is given,
    /// it is used as it is and the pieces are ignored.
    /// </summary>
    public TestLevel(
        int level = 2, Func<IEnumerable<Node>>? pieces = null, Store? store = null, bool newArt = true, Board? board = null)
    {
        board ??= new() { PipeX = PipeX, LeftPrice = 10, RightPrice = 10, Pieces = pieces ?? (() => []) };
        var scenes = CoinPegsGame.Definition.Scenes.ToArray();
        // Keeps the level's index in a copy of the scene list, so Scene.Index is still the level
        // number and the real scenes follow it.
        scenes[level] = new("test", scene =>
        {
            scene.Game.Shared<GameConfig_ZV>().NEWARTSTYLE = newArt;
            LevelScene.Build(scene, board);
        });
        Player = Player.Start(CoinPegsGame.Definition with { Scenes = scenes }, "test", store);
        Player.Wait(0.1f);
        if (level == Progress.EndlessLevel)
            LeaveRankScreen();
    }

    public Player Player { get; }
    public Scene Scene => Player.Scene;
    public scr_qo_globalCon Con => Scene.Controller;
    public bool CoinInPlay => !Scene.DropButton.coinButtonActive;
    public scr_buyPegButton LeftButton => Scene.Tagged(Tags.LeftBuyButton).Get<scr_buyPegButton>();
    public scr_buyPegButton RightButton => Scene.Tagged(Tags.RightBuyButton).Get<scr_buyPegButton>();
    public scr_qo_booster Booster => Scene.Get<scr_qo_booster>();
    /// <summary>
    /// Left, middle and right. Despite the field names, 1 means a filled place: a level that starts
    /// with a peg in the middle reads (0, 1, 0).
    /// </summary>
    public (int, int, int) SlotCounts => (Con.slotCheckLempty, Con.slotCheckMempty, Con.slotCheckRempty);

    public static Store Saved(params (string Key, int Value)[] ints)
    {
        var store = new Store();
        foreach (var (key, value) in ints)
            store.SetInt(key, value);
        return store;
    }

    public scr_jb_coin Drop()
    {
        // The button must be ready, so finish the drop before calling this again. The new coin is
        // the last in the scene's list.
        Player.Tap(Scene.DropButton);
        return Scene.All<scr_jb_coin>()[^1];
    }

    public void FinishDrop() => Player.WaitUntil(() => !CoinInPlay, timeout: 15);

    public void PlayDrop()
    {
        Drop();
        FinishDrop();
        Player.Frames();
    }

    public void OpenBooster()
    {
        // The booster comes up only after some drops, so this plays as many as it takes and the
        // money they earn stays with the player.
        while (!Booster.showPopUp)
            PlayDrop();
        Player.Wait(0.7f);
    }

    public void LeaveRankScreen()
    {
        Player.Tap(Scene.Get<scr_qo_rankUpContinueBtn>());
        Player.Wait(0.6f);
    }

    public scr_jb_peg AddPeg(float x, float y, int power = 0) => Add(PegTemplates.Placed(x, y, power, tiltPreset: 1));

    public scr_jb_peg Add(Node peg)
    {
        Scene.Add(peg);
        Player.Wait(0.1f);
        return peg.Get<scr_jb_peg>();
    }

    /// <summary>
    /// Returns the newest peg in the scene, which is an older one if the purchase was refused.
    /// </summary>
    public scr_jb_peg Buy(scr_buyPegButton button)
    {
        Player.Tap(button);
        Player.Wait(0.1f);
        return Scene.All<scr_jb_peg>()[^1];
    }

    /// <summary>Lifts a peg and holds it so that it is drawn at a place.</summary>
    public void Hold(scr_jb_peg peg, float x, float y)
    {
        // Presses where the peg is drawn, which is not where its node stands. The pointer stays
        // down until the caller releases it, as Drag does.
        Player.Press(Layout.Drawn(peg.Node.Position));
        Player.MoveTo(new Vector3(x, y, 0), seconds: 0.2f);
        Player.Wait(0.1f);
    }

    public void Drag(scr_jb_peg peg, float x, float y)
    {
        Hold(peg, x, y);
        Player.Release();
        Player.Wait(0.7f);
    }

    public void Dispose() => Player.Dispose();
}

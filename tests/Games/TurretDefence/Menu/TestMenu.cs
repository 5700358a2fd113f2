/*
 * Opens the upgrade screen for the menu tests and gives short ways to its parts. A test prepares a
 * store with Saved, builds the screen or uses OnBowsTab, taps through Player and disposes it at
 * the end.
 */
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests.TurretMenu;

/// <summary>The upgrade screen over a store, in a game whose other scenes are empty.</summary>
sealed class TestMenu : IDisposable
{
    public TestMenu(Store store, Action<Scene>? build = null)
    {
        var empty = new SceneEntry("battle", _ => { });
        var game = TurretDefenceGame.Definition with { Scenes = [empty, empty, new("menu", build ?? UpgradeScene.Build), empty] };
        Player = Player.Start(game, "menu", store);
        // Runs the scene before the test looks at it, so the start-up work of its parts is done.
        Player.Frames();
    }

    public Player Player { get; }
    public Store Store => Player.Store;
    /// <summary>
    /// Looked up anew at each use, as are the parts below, because a restart replaces the scene and
    /// a kept reference would point into the old one.
    /// </summary>
    public UpgradeController Con => Player.Scene.Get<UpgradeController>();
    public UpgradeTabView View => Con.view;
    public scr_tw_MainStuff Tabs => Con.Get<scr_tw_MainStuff>();
    public scr_tw_bowMenu Bows => Con.Get<scr_tw_bowMenu>();
    public scr_tw_bowCardSpawner Cards => Con.Get<scr_tw_bowCardSpawner>();
    public scr_tw_upgradeScreen_chests Chest => Con.Get<scr_tw_upgradeScreen_chests>();
    public IEnumerable<string> Log => Player.Game.Log.Entries.Select(entry => entry.Text);

    public static Store Saved(float gems, params (string Key, int Value)[] ints)
    {
        var store = new Store();
        store.SetFloat("num_gemCount", gems);
        foreach (var (key, value) in ints)
            store.SetInt(key, value);
        return store;
    }

    /// <summary>The screen with its bows tab open.</summary>
    public static TestMenu OnBowsTab(float gems, params (string Key, int Value)[] ints)
    {
        // The caller's entries come last, so they can override the entry that marks the tab as
        // already revealed.
        var menu = new TestMenu(Saved(gems, [("bowBtn_unfolding_done", 1), .. ints]));
        menu.TapAndSettle(menu.Tabs.UI_bow_btn);
        return menu;
    }

    public void TapAndSettle(Aim at)
    {
        Player.Tap(at);
        // Gives animations and flying gems or cards time to finish.
        Player.Wait(1);
    }

    /// <summary>Leaves at once, by quitting or by loading the battle.</summary>
    public void Leave(bool quit)
    {
        if (quit)
        {
            Player.Game.Dispose();
            return;
        }
        Player.Scene.Load("battle");
        // Lets the requested scene change take effect before the caller reads the store.
        Player.Frames();
    }

    public void Dispose() => Player.Dispose();
}

/*
 * Drives the debug window by taps and typing on a Rig, then reads the window, the store and the
 * services to see what changed. Open shows the settings screen and taps the version line twice to
 * reach the window. Tests that use the tools behind the password start from the store that
 * Unlocked makes, so they can go straight to the buttons.
 */
using PocketArcade.Services;

namespace PocketArcade.Tests.ServiceRules;

public sealed class DebugWindowTests
{
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.35f, false)]
    public void TwoQuickTapsOnTheVersionLineOpenIt(float apart, bool opens)
    {
        using var rig = new Rig();

        Assert.Equal(opens, Open(rig, apart).Node.Active);
    }

    [Theory]
    [InlineData("Secret", "Secret", true)]
    [InlineData("Secret", "secret", false)]
    [InlineData("", "", false)]
    public void OnlyTheGameKeyUnlocksIt(string key, string typed, bool unlocks)
    {
        using var rig = new Rig(new() { gameQzId = key });
        var window = Open(rig);

        rig.Tap("pwdInput");
        rig.Player.Type(typed);
        // No label may show what was typed, and "ecret" matches both spellings.
        Assert.DoesNotContain(rig.Player.Labels, label => label.Contains("ecret"));
        rig.Tap("bPwdOk");

        Assert.Equal(unlocks, window.cheatsWindow.Active);
        Assert.Equal(unlocks ? 1 : 0, rig.Game.Store.GetInt("DEBUG_OPENED1"));
        if (unlocks)
            return;
        // A refused password turns the text red, and typing again must turn it black.
        Assert.Equal(1, window.pwdInput.Label.Color.R);
        rig.Tap("pwdInput");
        rig.Player.Type("x");
        Assert.Equal(Color.Black, window.pwdInput.Label.Color);
    }

    [Theory]
    [InlineData("Change Timescale", "0.5", 0.5f, 20)]
    [InlineData("Change Timescale", "-1", 1, 20)]
    [InlineData("Change Timescale", "NaN", 1, 20)]
    [InlineData("Change Interstitial Delay", "5", 1, 5)]
    [InlineData("Change Interstitial Delay", "-1", 1, 20)]
    [InlineData("Change Interstitial Delay", "1e99", 1, 20)]
    [InlineData("Change Interstitial Delay", "soon", 1, 20)]
    public void ItsInputsTakeOnlySoundNumbers(string button, string typed, float scale, float delay)
    {
        using var rig = new Rig(store: Unlocked());
        var window = Open(rig);

        rig.Tap(button, "customInput");
        Assert.Equal(button == "Change Timescale" ? "1" : "20", window.customInput.Text);
        // Two presses clear the longer prefilled value, "20"; with "1" the second press meets an
        // empty field.
        rig.Player.Key(Key.Backspace);
        rig.Player.Key(Key.Backspace);
        rig.Player.Type(typed);
        rig.Tap("bInputOk");

        // A refused number leaves both defaults, a scale of 1 and a delay of 20. The case "1e99"
        // is a well-formed number, but too large for a float.
        Assert.Equal((scale, delay), (rig.Game.Time.Scale, rig.Ads.GetInterstitialDelay()));
        Assert.False(window.customInputWindow.Active);
    }

    [Fact]
    public void ChoosingASampleLeavesNothingElseSavedAndQuits()
    {
        var store = Unlocked();
        var settings = new QZConfig { ABVersion = 2, ABSamples = ["fast", "slow"] };
        var rig = new Rig(settings, store, scene: s => s.Add("con").With(new KeenSaver()));
        Open(rig);

        rig.Tap("bChooseAB", "abDropdown", "slow", "bAbOk");
        Assert.True(rig.Game.QuitRequested);
        // Disposed by hand before the store is read, so that anything written on the way out
        // counts too. KeenSaver's "money" and "level" must both be missing, and so must the unlock
        // mark that the store began with.
        rig.Dispose();

        Assert.Empty(store.Ints);
        Assert.Equal([new("QZ_PLAYER_SAMPLE1", "2-slow")], store.Strings.ToList());
    }

    [Fact]
    public void TheAdDebuggerShowsAFormatThatIsNotSetUpAndProvokesAFailure()
    {
        using var rig = new Rig(store: Unlocked());
        Open(rig);

        rig.Tap("bAdDebugger", "bShowInterstitial");
        rig.WatchAd();
        rig.Tap("bFailShows", "bShowRewarded");
        rig.Player.Frames(3);

        Assert.Contains(rig.Player.Labels, label => label.EndsWith("Rewarded failed to show"));
        // The failed ad must not leave the game's time stopped or slowed.
        Assert.Equal(1, rig.Game.Time.Scale);
    }

    static SettingsDebugWindow Open(Rig rig, float apart = 0.1f)
    {
        var screen = rig.Hub.settingManager;
        screen.Show();
        rig.Tap("bVersion");
        rig.Player.Wait(apart - 2 * Clock.FrameSeconds);
        // Tapped through the player, because Rig.Tap first waits half a second, which is longer
        // than either gap under test.
        rig.Player.Tap(screen.bVersion);
        return screen.debugWindow;
    }

    /// <summary>
    /// Holds the same mark that a correct password leaves, so the window opens already unlocked.
    /// </summary>
    static Store Unlocked()
    {
        var store = new Store();
        store.SetInt("DEBUG_OPENED1", 1);
        return store;
    }

    /// <summary>A game that writes its progress at every chance.</summary>
    sealed class KeenSaver : Behaviour
    {
        protected override void OnFrame() => Store.SetInt("money", 5);

        protected override void OnQuit() => Store.SetInt("level", 9);
    }
}

/*
 * Tests the settings screen: which language it starts in, how the flags change it, and how it
 * shares input with a game beneath it. The language tests run on a Rig with an empty scene, while
 * the last one starts the coin game from a saved level, since it needs real controls that could
 * wrongly react.
 */
using PocketArcade.App;
using PocketArcade.CoinPegs;
using PocketArcade.Services;

namespace PocketArcade.Tests.ServiceRules;

public sealed class SettingsScreenTests
{
    /// <summary>
    /// The saved code and the shown title can differ: "ja" is kept as JA but its title is English,
    /// while "ca" and "uk" are saved as the languages that stand in for them.
    /// </summary>
    [Theory]
    [InlineData("fr", "FR", "Réglages")]
    [InlineData("ca", "ES", "Ajustes")]
    [InlineData("uk", "RU", "Настройки")]
    [InlineData("ja", "JA", "Settings")]
    [InlineData("hi", "EN", "Settings")]
    public void OnlyTheFirstRunFollowsTheSystemLanguage(string system, string saved, string title)
    {
        var store = new Store();
        // The first run only fills the store. The second has a German system, so a title in German
        // would mean that the saved choice was ignored.
        new Rig(store: store, language: system).Dispose();
        using var rig = new Rig(store: store, language: "de");

        rig.Hub.settingManager.Show();
        rig.Player.Wait(0.5f);

        Assert.Equal(saved, store.GetString("LANGUAGE1"));
        Assert.Contains(title, rig.Player.Labels);
        Assert.Contains("v1.0  sdk2.9.1", rig.Player.Labels);
        Assert.Empty(rig.Game.Log.Problems);
    }

    [Fact]
    public void EveryFlagChoosesALanguageThatHasEveryText()
    {
        using var rig = new Rig();
        var (screen, i18n) = (rig.Hub.settingManager, rig.Hub.i18nManager);
        // Read while the language is still English, because these texts are the keys that
        // GetString looks up in each language.
        var texts = rig.Hub.Node.AllBelow<I18nElement>().Select(element => element.Get<Label>().Text).ToList();
        var chosen = new List<string>();
        screen.Show();

        foreach (var flag in screen.langsContent.AllBelow<LangSelector>())
        {
            rig.Tap("bLang");
            rig.Player.Wait(0.5f);
            rig.Player.Tap(flag);
            chosen.Add(i18n.GetLanguage());
            Assert.False(screen.langsContent.Active);
            Assert.Same(flag.icon.Sprite, screen.langFlag.Sprite);
            Assert.Contains(i18n.GetString("Settings"), rig.Player.Labels);
            // The results are not needed: a missing translation is logged, and the check for
            // problems after the loop finds it.
            texts.ForEach(text => i18n.GetString(text));
        }

        Assert.Equal(["EN", "DE", "ES", "FR", "PT", "RU"], chosen);
        Assert.Empty(rig.Game.Log.Problems);
        Assert.Equal("Nonsense", i18n.GetString("Nonsense"));
        Assert.EndsWith("Couldn't find the RU translation for \"Nonsense\"", rig.LogText);
    }

    [Fact]
    public void TheCoinGamesGearOpensTheScreenWhichKeepsTapsAndKeysFromTheGame()
    {
        using var player = Player.Start(CoinPegsGame.Definition, store: SavedAtLevel(3));
        player.WaitUntil(() => player.Scene.Index == 3);
        player.Wait(1);
        var screen = QZManager.Of(player.Game).settingManager;
        var drop = player.Scene.Get<scr_dropCoinButton>();
        int loads = player.Scene.LoadCount;

        player.Tap(player.Scene.Get<SettingsButtonBridge>());
        Assert.True(screen.content.Active);
        // These three inputs between them close the screen, and none may reach the game: the drop
        // button stays ready and no scene is loaded.
        player.Key(Key.Return);
        player.Key(Key.Space);
        player.Tap(drop);
        player.Wait(0.3f);

        Assert.False(screen.content.Active);
        Assert.True(drop.coinButtonActive);
        Assert.Equal(loads, player.Scene.LoadCount);
    }

    static Store SavedAtLevel(int level)
    {
        var store = new Store();
        store.SetInt(CoinKeys.ReachedLevel, level);
        return store;
    }
}

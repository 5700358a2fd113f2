/*
 * Checks the reward chest and the sale of bow cards, the two users of the green gems. Saves are
 * built from key and value pairs, the chest and the card button are tapped, and gems and cards are
 * then read from the store. Gems and cards fly across the screen before they land, so the tests
 * either wait for them or leave on purpose while they are under way. Card type n belongs to bow n
 * + 2.
 */
namespace PocketArcade.Tests.TurretMenu;

public sealed class ChestAndCardTests
{
    const string Green = "num_greenGemCount";

    [Theory]
    [InlineData(2, new int[0])]
    [InlineData(9, new[] { 10, 20, 25, 30, 10, 15 })]
    public void TheChestPaysEachWaveOfTheLastTwoBattlesOnce(int battle, int[] rewards)
    {
        // At battle 9 only battles 8 and 9 pay. Battle 8 gives 10, 20, 25 and 30, with wave 2
        // already collected, and battle 9 gives 10 and 15. The five waves of battle 7 are too old.
        using var menu = TestMenu.OnBowsTab(0,
        [
            ("num_battle_vt", battle), ("Collected_Level8_DefendedWave2", 1), ("Level9_UntouchedWave1", 1),
            .. Defended(1, waves: 5), .. Defended(7, waves: 5), .. Defended(8, waves: 5), .. Defended(9, waves: 2),
        ]);

        foreach (int reward in rewards)
        {
            // A wave pays 5 × (wave + 1) gems, so 20 gems stand for wave 3.
            Assert.StartsWith($"Claim {reward} gems!\nWave {reward / 5 - 1} Defended!", menu.Chest.tmp_chestText.Text);
            Assert.Equal("chestBob", menu.Chest.chestButton.Get<Animator>().State);
            menu.TapAndSettle(menu.Chest.chestButton);
        }
        Assert.Equal(rewards.Sum(), menu.Store.GetInt(Green));
        Assert.Equal(rewards.Length > 0, CardButtonIsLit(menu));

        menu.Player.Restart("menu", menu.Store);
        Assert.Equal(("No rewards to\nClaim", false), (menu.Chest.tmp_chestText.Text, menu.Chest.chestButton.Interactable));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.6f)]
    public void GemsAndCardsInTheAirAreKeptOnLeaving(bool quit, float seconds)
    {
        using var menu = TestMenu.OnBowsTab(0, ("num_battle_vt", 3), ("Level2_DefendedWave5", 1), (Green, 50));
        menu.Player.Tap(menu.Chest.chestButton);
        menu.Player.Tap(menu.Cards.buyBowCards_Button);
        menu.Player.Wait(seconds);
        menu.Leave(quit);

        // 50 gems plus 30 from the chest less 50 for the cards leaves 30, however early the screen
        // is left.
        Assert.Equal((30, 3), (menu.Store.GetInt(Green), SavedCards(menu).Sum()));
    }

    [Theory]
    [InlineData(49, 1, 49, 0)]
    [InlineData(50, 7, 0, 3)]
    [InlineData(50, 8, 50, 0)]
    public void CardsAreSoldOnlyForTheFullPriceAndWhileABowNeedsThem(int gems, int unlockedBows, int gemsLeft, int lastBowCards)
    {
        using var menu = TestMenu.OnBowsTab(0,
            [(Green, gems), .. Enumerable.Range(1, unlockedBows).Select(bow => ("info_turretUnlocked_ofType" + bow, 1))]);
        menu.TapAndSettle(menu.Cards.buyBowCards_Button);

        Assert.Equal((gemsLeft, gemsLeft), (menu.Chest.num_greenGemCount, menu.Store.GetInt(Green)));
        // With bows 1 to 7 unlocked, only bow 8 still needs cards, so all three go to type 6.
        Assert.Equal([0, 0, 0, 0, 0, 0, lastBowCards], SavedCards(menu));
        Assert.False(CardButtonIsLit(menu));
    }

    [Fact]
    public void EachDealFavoursTheLowestBowAndClimbsFromIt()
    {
        const int deals = 200;
        using var menu = TestMenu.OnBowsTab(0, (Green, 50 * deals));
        // Lifts the limits above the 600 cards to be dealt, so no bow fills up and changes the
        // odds part way.
        Array.Fill(menu.Bows.maxCards_ofType, 1000);
        for (int deal = 0; deal < deals; deal++)
            menu.Player.Tap(menu.Cards.buyBowCards_Button);
        menu.Player.Wait(1);

        int[] cards = SavedCards(menu);
        Assert.Equal(3 * deals, cards.Sum());
        // Of 200 deals, 154 to 186 cards must go to the lowest bow. The band is wide because the
        // deals are random.
        Assert.InRange(cards[0], 0.77 * deals, 0.93 * deals);
        Assert.All(cards, count => Assert.InRange(count, 1, deals));
    }

    /// <summary>
    /// Builds save entries: Defended(9, waves: 2) gives Level9_DefendedWave1 and
    /// Level9_DefendedWave2, both set to 1.
    /// </summary>
    static IEnumerable<(string, int)> Defended(int battle, int waves) =>
        Enumerable.Range(1, waves).Select(wave => ($"Level{battle}_DefendedWave{wave}", 1));

    static bool CardButtonIsLit(TestMenu menu) =>
        menu.Cards.obj_buyBowCards.Get<SpriteRenderer>().Sprite == menu.Cards.spr_greenButton_active;

    /// <summary>
    /// Reads the store and not the screen, so the counts are those a later visit would find.
    /// </summary>
    static int[] SavedCards(TestMenu menu) =>
        [.. Enumerable.Range(0, 7).Select(type => menu.Store.GetInt("currentCards_ofType" + type))];
}

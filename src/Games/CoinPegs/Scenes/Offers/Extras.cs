namespace PocketArcade.CoinPegs;

/// <summary>Adds to a level what lies round the game itself: the gift bar, kicks, the wheel, the booster and the ranks.</summary>
static class Extras
{
    public static void Add(Scene scene, scr_qo_globalCon con)
    {
        con.Node.With(new scr_qo_giftManager(), new scr_qo_AdsCon());
        scene.Add(OfflinePopUp.Build());
        scene.Add(GiftBar.Build());

        // Level 1 has enough to teach, and the staged scenes come before it.
        if (scene.Index <= scr_qo_globalCon.TutorialLevel)
            return;
        scene.Add(KickDeck.Build());
        scene.Add(PrizeWheel.Build());
        scene.Add("piggyMulti").At(-1.05f, Layout.PiggyY - 0.2f, -1).Turned(10).With(new scr_qo_piggyMultiVal())
            .AddLabel("", 0.5f, Palette.Gold, maxWidth: 0.95f, order: Orders.Hud);
        var booster = BoosterPopUp.Add(scene);
        if (!con.thisIsALevel)
            con.RankUpScreen = RankUpScreen.Add(scene, booster);
    }
}

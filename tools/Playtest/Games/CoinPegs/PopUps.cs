using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Answers whatever comes up between two drops, always with the choice that needs no video.</summary>
sealed class PopUps(Player player, bool buysBoosts)
{
    const float ReadingSeconds = 1;
    const float TapSeconds = 0.25f;

    // A boost lasts for one level but its price doubles for good, so in the levels only the cheap ones are worth it.
    const int DearestLevelBoost = 80;

    /// <summary>Whether to take a picture of each pop-up. A later one replaces an earlier one of its kind.</summary>
    public bool TakesPictures { get; set; }

    Scene Scene => player.Scene;

    public void Clear()
    {
        if (Scene.Controller.GoalReached)
            return;
        if (Scene.Find<scr_qo_booster>() is { showPopUp: true } booster)
            UseBooster(booster);
        if (Scene.Find<scr_qo_rankUpSreen>() is { Node.Opacity: > 0 } screen)
            LeaveRankScreen(screen);
        for (int unopened = CountUnopenedGifts(); unopened > 0; unopened--)
            TakeGift(unopened);
    }

    void UseBooster(scr_qo_booster booster)
    {
        Read("booster");
        var upgrade = booster.upgradeBtn.Get<scr_qo_boosterUpgradeBtn>();
        while (buysBoosts && upgrade.CanAfford && (booster.IsEndless || booster.num_upgradeCost <= DearestLevelBoost))
        {
            player.Tap(upgrade);
            player.Wait(TapSeconds);
        }
        Dismiss(booster.closeBtn, () => !booster.showPopUp);
    }

    void LeaveRankScreen(scr_qo_rankUpSreen screen)
    {
        player.Wait(ReadingSeconds);
        Read("rank_up");
        Dismiss(Scene.Get<scr_qo_rankUpContinueBtn>(), () => screen.Node.Opacity == 0);
    }

    void TakeGift(int unopened)
    {
        var button = Scene.Get<scr_qo_giftGetBtn>();
        player.WaitUntil(() => !button.invisible_start);
        Read("gift");
        Dismiss(button, () => CountUnopenedGifts() < unopened);
    }

    void Read(string name)
    {
        player.Wait(ReadingSeconds);
        if (TakesPictures)
            player.Shot(name);
    }

    void Dismiss(Aim button, Func<bool> isGone)
    {
        player.Tap(button);
        player.WaitUntil(isGone, timeout: 2, "a pop-up to close");
        player.Wait(2 * TapSeconds);
    }

    int CountUnopenedGifts() => Scene.All<scr_qo_gift>().Count(gift => gift.gift_broken && !gift.finalThingsDone);
}

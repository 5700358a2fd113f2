using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Answers whatever comes up between two drops, always with the choice that needs no video.</summary>
sealed class PopUps(Player player)
{
    const float ReadingSeconds = 1;

    public void Clear() => TakeGifts();

    void TakeGifts()
    {
        for (int left = CountUnopened(); left > 0; left--)
        {
            var button = player.Scene.Get<scr_qo_giftGetBtn>();
            player.WaitUntil(() => !button.invisible_start);
            player.Wait(ReadingSeconds);
            player.Tap(button);
            player.WaitUntil(() => CountUnopened() < left, timeout: 2);
            player.Wait(ReadingSeconds);
        }
    }

    int CountUnopened() => player.Scene.All<scr_qo_gift>().Count(gift => gift.gift_broken && !gift.finalThingsDone);
}

namespace PocketArcade.CoinPegs;

/// <summary>The buy button of the recording scene. It only dims and lights, and its free peg is a smaller one.</summary>
public sealed class scr_buyPegButton_CPI : PegShopButton
{
    const int FreePegPower = 2;

    protected override void ShowFace(ShopState state)
    {
        bool lit = state == ShopState.Affordable;
        LightOldPanel(lit);
        newArtPegBase.Color = lit ? Color.White : Color.Grey;
    }

    protected override void UpgradeFreePeg(scr_jb_peg peg) => peg.PegTwoPower = FreePegPower;
}

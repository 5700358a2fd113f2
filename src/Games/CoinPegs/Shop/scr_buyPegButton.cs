/*
 * Dresses the shared purchase logic in both looks. The base class calls ShowFace in each frame
 * with the state, and the old panel and the new sprites are both painted, although only one of the
 * two button nodes is switched on. A tap bobs the peg picture, and the generous variant
 * strengthens a free peg.
 */
namespace PocketArcade.CoinPegs;

/// <summary>One of a level's two buttons that sell pegs into the holder, in either look.</summary>
public sealed class scr_buyPegButton : PegShopButton
{
    const int FreePegPower = 3;
    const float SpawnEffectY = -4, SpawnEffectZ = -0.45f;

    public required Template FX_spawn;
    public required Node newArtBuyPegButton, oldArtBuyPegButton;
    public required Sprite spr_buyPeg_active, spr_buyPeg_inactive;

    Renderer sprRend_pegSprite = null!, meshRend_pegNumber = null!;

    protected override void OnStart()
    {
        // The base start fetches the controller that the state needs in each frame.
        base.OnStart();
        (newArtBuyPegButton.Active, oldArtBuyPegButton.Active) = (Game.NewArt, !Game.NewArt);
        sprRend_pegSprite = Node.Child("NewBuyPegButton/Peg_sprite").Get<Renderer>();
        meshRend_pegNumber = Node.Child("NewBuyPegButton/peg_number").Get<Renderer>();
    }

    protected override void ShowFace(ShopState state)
    {
        // Too little money and a full holder look the same here; only the price label tells them
        // apart.
        bool lit = state == ShopState.Affordable;
        LightOldPanel(lit);
        newColorRec.Sprite = lit ? spr_buyPeg_active : spr_buyPeg_inactive;
        newArtPegBase.Color = lit ? Color.White : Color.Grey;
        sprRend_pegSprite.Enabled = meshRend_pegNumber.Enabled = lit;
    }

    protected override void OnPressed() => sprRend_pegSprite.Node.Parent!.Get<Animator>().Restart("newArt_pegBuyBtn_bob");

    protected override void UpgradeFreePeg(scr_jb_peg peg)
    {
        peg.PegTwoPower = FreePegPower;
        Spawn(FX_spawn, new(peg.Node.Position.X, SpawnEffectY, SpawnEffectZ), Quaternion.Euler(0, 90, 90));
    }
}

/*
 * In the new art, turns off the button's two old meshes and shows the new sprite; otherwise leaves
 * the scene as it was set up.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Dresses a continue button in the new art.</summary>
public sealed class ContinueButtonLookManager_ZV : Behaviour
{
    public required Node newContinueButtonSprite;
    public required MeshRenderer oldColorRec, oldOutline;

    protected override void OnStart()
    {
        if (!Game.NewArt)
            return;
        oldColorRec.Enabled = oldOutline.Enabled = false;
        newContinueButtonSprite.Active = true;
    }
}

/*
 * Sets the gift bar's positions, depths and button hit areas at start, and swaps in the new art's
 * sprites if that is in use. OnStart sizes the colliders first, then calls ChangePositions, which
 * may widen one of them, and last records the two scales to which ShowInsideRegularGift grows the
 * GET picture. That method therefore needs OnStart to have run.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Lays the gift bar out for the old art or the new.</summary>
public sealed class GiftBarLookManager : Behaviour
{
    const float ClaimPictureScale = 1.5f;
    const float NewArtGetWidth = 10.5f;
    const float ButtonZ = -0.55f, CardZ = -0.55515f, ClaimPictureZ = -0.59764f, GetPictureZ = -0.59495f;
    /// <summary>
    /// The delay equals AppearDelay in scr_qo_giftGetBtn; change both together to keep picture and
    /// button in step.
    /// </summary>
    const float PopInDelay = 1.5f, PopInSeconds = 0.8f;

    public required SpriteRenderer regularGift, rVGift, noThanksButton, newBackground;
    public required Node insideRVGift, rVButton, insideRegularGift, insideRegularGiftBackground, sunRay, sunRay2;
    public required BoxCollider rVButtonCollider, noThanksButtonCollider;
    public required Sprite newBackgroundSprite, newNoThanksButton, newRVGift;
    public required MeshRenderer oldMeshRenderer;

    Vector3 insideRegularGiftScale, insideRegularGiftBackgroundScale;

    public void ChangePositions()
    {
        var (claimY, getPicture, getX) = Game.NewArt
            ? (0.466f, new Vector2(0.134f, -0.13f), -0.096f)
            : (0.436f, new Vector2(0.1857f, -0.132f), -0.087f);
        rVGift.Node.At(0, 0.569f, CardZ);
        // The scale is multiplied, not set, so each call enlarges the picture again: from 1 to
        // 1.5, then to 2.25.
        insideRVGift.At(0, claimY, ClaimPictureZ).LocalScale *= ClaimPictureScale;
        insideRegularGift.LocalPosition = insideRegularGiftBackground.LocalPosition = getPicture.WithZ(GetPictureZ);
        noThanksButton.Node.At(getX, -0.141f, ButtonZ);
        sunRay.LocalPosition = sunRay2.LocalPosition = new(0, 0.434f, ClaimPictureZ);
        rVButton.At(0, 0.112f, ButtonZ);
        // Replaces only the width that OnStart gave: 6.4 becomes 10.5, while height and depth
        // stay.
        if (Game.NewArt)
            noThanksButtonCollider.Size = noThanksButtonCollider.Size.WithX(NewArtGetWidth);
    }

    /// <summary>Pops the free offer's picture in, as late as its button.</summary>
    public void ShowInsideRegularGift()
    {
        PopIn(insideRegularGift, insideRegularGiftScale);
        PopIn(insideRegularGiftBackground, insideRegularGiftBackgroundScale);
    }

    protected override void OnStart()
    {
        (noThanksButtonCollider.Size, noThanksButtonCollider.Center) = (new(6.4f, 1.77f, 0.2f), Vector3.Zero);
        rVButtonCollider.Size = new(6.4f, 9.7f, 0.2f);
        (regularGift.Node.Active, insideRegularGiftBackground.Active) = (false, true);
        ChangePositions();
        if (Game.NewArt)
        {
            (rVGift.Sprite, noThanksButton.Sprite, newBackground.Sprite) = (newRVGift, newNoThanksButton, newBackgroundSprite);
            oldMeshRenderer.Enabled = false;
        }
        // PopIn starts by setting the scale to 0, so the full size has to be remembered
        // beforehand.
        insideRegularGiftScale = insideRegularGift.LocalScale;
        insideRegularGiftBackgroundScale = insideRegularGiftBackground.LocalScale;
    }

    static void PopIn(Node node, Vector3 scale) =>
        node.Scaled(0).ScaleTo(scale, PopInSeconds).Delayed(PopInDelay).Eased(Ease.OutBack);
}

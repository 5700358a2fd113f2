/*
 * In the new art, shows a new background and moves the texts, the continue button's collider and
 * its sprite to fixed places. In the old art, nothing is touched. The collider, sprite and text of
 * the continue button have separate heights here, so moving the button means changing all three.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Lays the win bar out for the new art.</summary>
public sealed class WinBarLookManager_ZV : Behaviour
{
    public const float EndingTextY = 2.7f;
    public const float ContinueTextY = 2.55f;
    public static readonly Vector3 ContinueColliderCenter = new(0, 2.45f, 0);
    public static readonly Vector3 ContinueSpritePosition = new(0, 2.43f, 0);

    public required Node newBackground;
    public required Label endingText, continueText;
    public required Color newColor;
    public required BoxCollider continueCollider;
    public required SpriteRenderer continueSprite;

    protected override void OnStart()
    {
        if (!Game.NewArt)
            return;
        newBackground.Active = true;
        Restyle(endingText, EndingTextY);
        Restyle(continueText, ContinueTextY);
        continueText.Color = newColor;
        continueCollider.Center = ContinueColliderCenter;
        continueSprite.Node.LocalPosition = ContinueSpritePosition;
    }

    /// <summary>
    /// Only the height changes; the text keeps the x and z it has in the scene.
    /// </summary>
    static void Restyle(Label text, float y)
    {
        text.Heavy = true;
        text.Node.LocalPosition = text.Node.LocalPosition.WithY(y);
    }
}

namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The feed's buttons are pale faces that a colour tints, as a lit or an idle button.</summary>
static class FeedButtons
{
    public static void Paint(Node button, Color color) => button.Child("face").Get<SpriteRenderer>().Color = color;
}

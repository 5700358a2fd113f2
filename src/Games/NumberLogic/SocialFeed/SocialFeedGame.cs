namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The social feed's entry in the arcade: one scene, with no end and nothing saved.</summary>
public static class SocialFeedGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "social-feed",
        Title = "Social Feed",
        Goal = "Swipe through a feed of picture posts, and vote, share, ask for help and say thanks.",
        Controls = "Swipe up for the next post, down for the one before. Tap the buttons under a post.",
        Icon = PostArt.Pictures[0],
        Scenes = [new("feed", FeedScene.Build)],
    };
}

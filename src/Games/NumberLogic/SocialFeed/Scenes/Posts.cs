namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The feed's posts: where each was taken, what its poster wrote, and the votes and shares it starts with.</summary>
public static class Posts
{
    public static readonly string[] Locations = ["Sunny Bay", "Pine Peaks", "Old Town", "Corner Bakery", "Garden Pond"];

    public static readonly string[] Descriptions =
    [
        "First swim of the summer. The water was colder than it looks!",
        "Three hours up, five minutes of view, worth every step.",
        "The lights come on one window at a time.",
        "Baked for my sister's birthday. Nobody waited for the candle.",
        "Found a frog, lost my sandwich. Fair trade.",
    ];

    public static readonly int[] Votes = [128, 342, 57, 910, 23];

    public static readonly int[] Shares = [12, 40, 3, 155, 1];
}

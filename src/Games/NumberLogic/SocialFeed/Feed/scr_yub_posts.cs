namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>Hangs the posts one under another, a post's height apart, each with its own picture.</summary>
public sealed class scr_yub_posts : Behaviour
{
    public const float Spacing = 10.24f;

    public int totalPosts = 5;
    public Node[] postsArray = [];
    public required Template post_prefab;
    public required Sprite[] postsSprites_Array;

    protected override void OnStart()
    {
        postsArray = new Node[totalPosts];
        for (int i = 0; i < totalPosts; i++)
        {
            var post = Spawn(post_prefab, new Vector3(0, -Spacing * i, 0), Quaternion.Identity);
            postsArray[i] = post;
            post.SetParent(Node);
            post.Get<SpriteRenderer>().Sprite = postsSprites_Array[i];
        }
    }
}

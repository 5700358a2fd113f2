using PocketArcade.NumberLogic.SocialFeed;

namespace PocketArcade.Playtest;

/// <summary>
/// Swipes down the feed to its end and back, voting and sharing on each post, then asks for help and says thanks.
/// The feed has no end of its own: it is played out once every post has been seen and every button used.
/// </summary>
public sealed class SocialFeedPlaytest : GamePlaytest
{
    static readonly Vector2 Low = new(540, 700), High = new(540, 1200);

    public override GameDefinition Definition => SocialFeedGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.7f);
        player.Shot("start");
        var con = player.Scene.Get<scr_yub_con>();
        int posts = con.textLocation_Array.Length;
        int moves = 0;
        for (int i = con.displayedPost_number; i < posts - 1; i++, moves++)
            Next(player, Low, High, i % 2 == 0 ? "upVote" : "downVote");
        player.Tap(player.Scene.Named("help_button"));
        player.Tap(player.Scene.Named("helped_button"));
        player.Wait(0.5f);
        player.Shot("busiest");
        for (; con.displayedPost_number > 0; moves++)
            Next(player, High, Low, "upVote");
        // One share for each post shown after a swipe, the ones seen twice included.
        if (con.intShares_Array.Sum() != Posts.Shares.Sum() + moves)
            throw player.Failure("A share was lost");
        player.Report("feed", won: true, player.Seconds);
        player.Shot("top");
    }

    static void Next(Player player, Vector2 from, Vector2 to, string vote)
    {
        player.Drag(from, to, 0.15f);
        player.Wait(0.8f);
        player.Tap(player.Scene.Named(vote));
        player.Tap(player.Scene.Named("share_button"));
        player.Wait(0.3f);
    }
}

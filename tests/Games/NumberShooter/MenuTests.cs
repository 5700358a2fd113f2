/*
 * Works the merge menu by taps, drags and keys, and checks what becomes of the guns, the diamonds,
 * the buttons and the hints. Places are known by their save keys, which are also the names of the
 * slot nodes: SlotOf finds a slot by its key, and the tests that check saving read the same key
 * from the store. A place saved as -1 is empty, and some checks wait about a second before the
 * store is read, to give the menu time to save.
 */
using PocketArcade.NumberLogic.Shooter;
using static PocketArcade.Tests.NumberShooter.Shooting;

namespace PocketArcade.Tests.NumberShooter;

public sealed class MenuTests
{
    /// <summary>
    /// Two equal guns merge into the next number, 3 and 3 giving 4, and an empty place takes the
    /// gun as it is. Unequal guns are refused, and so are the equal pairs of 9 and of 40, which
    /// leaves both places as they were.
    /// </summary>
    [Theory]
    [InlineData(3, 3, -1, 4, false)]
    [InlineData(3, -1, -1, 3, false)]
    [InlineData(3, 2, 3, 2, true)]
    [InlineData(9, 9, 9, 9, true)]
    [InlineData(40, 40, 40, 40, true)]
    public void ADropMergesMovesOrGoesBackRefused(int from, int to, int fromAfter, int toAfter, bool refused)
    {
        using var player = Open("menu", ("s1", from), ("s2", to));
        player.Drag(SlotOf(player, "s1"), SlotOf(player, "s2"));
        Assert.Equal(refused, player.Scene.FindNamed("refusal(Clone)") is not null);
        player.Wait(1);
        Assert.Equal((fromAfter, toAfter), (player.Store.GetInt("s1"), player.Store.GetInt("s2")));
    }

    [Fact]
    public void BuyingComesBeforePlayingAndPlayingHandsTheGunsOver()
    {
        using var player = Open("menu", ("diamonds", 1), ("level", 2), ("m2", 5));
        var (buy, play) = (player.Scene.Get<scr_jb_getGunBtn>(), player.Scene.Get<scr_jb_playButton>());
        player.Tap(play);
        Assert.False(play.button_clicked);
        Assert.Null(player.Scene.Find<MergeHint>());

        player.Tap(buy);
        // The one diamond is spent by the first tap, so the second buys nothing: three mounted
        // guns and one bought make 4.
        player.Tap(buy);
        Assert.Equal(4, GunCount(player));
        Assert.Contains("00", player.Labels);
        Assert.NotNull(player.Scene.Find<MergeHint>());

        // Merging the 1s of m1 and m3 gives 2, which with the 5 in m2 makes the bullet value 2 * 5
        // = 10 in the level.
        player.Drag(SlotOf(player, "m1"), SlotOf(player, "m3"), seconds: 0);
        player.Tap(play);
        player.WaitForScene("level", timeout: 0.6f);
        Assert.Equal((10, 0), (player.Scene.Get<scr_kyb_shooter>().BulletValue, player.Store.GetInt("diamonds")));
    }

    [Fact]
    public void AFullBoardTakesNoDiamondsAndOffersPlay()
    {
        using var player = Open("menu", [("diamonds", 150), .. FullBoard]);
        player.Tap(player.Scene.Get<scr_jb_getGunBtn>());
        player.Wait(1.1f);
        // The 150 saved come back as 99, so the menu holds the count to 99; the tap on the full
        // board took nothing from it.
        Assert.Equal(99, player.Store.GetInt("diamonds"));
        Assert.True(player.Scene.Get<scr_jb_playButton>().active);
    }

    [Fact]
    public void ACarriedGunSurvivesTheSaveAndSpace()
    {
        // The save is written in order, so the 7 given last replaces the 1 that FullBoard gives
        // s3.
        using var player = Open("menu", [.. FullBoard, ("s3", 7)]);
        player.Press(SlotOf(player, "s3"));
        player.MoveTo(Aim.Fraction(0.1f, 0.8f));
        player.Key(Key.Space);
        player.Wait(1.1f);
        // The gun is still in the hand at this point, yet its place must be saved as if it had
        // never left.
        Assert.Equal(7, player.Store.GetInt("s3"));

        player.Release();
        // Let go away from any slot, the gun returns to s3. An item's id is one less than the
        // saved number, so 7 shows as 6.
        Assert.Equal((15, 6), (GunCount(player), SlotOf(player, "s3").currentItem?.id));
    }

    [Fact]
    public void OnlyAPressPicksUpAndOnlyASlotTakesADrop()
    {
        using var player = Open("menu");
        // The stray node has a collider but no Slot, so it can be pressed and dropped on without
        // being a place for a gun.
        var stray = player.Scene.Add("stray").At(-4, 7).With(new BoxCollider2D());
        player.Drag(stray, SlotOf(player, "m1"));
        Assert.Null(player.Scene.Get<GameController>().carryingItem);

        player.Drag(SlotOf(player, "m1"), stray);
        Assert.Equal(SlotState.Full, SlotOf(player, "m1").state);
    }

    [Fact]
    public void WithNothingMountedThereIsNoPlayAndNoDemoButAHandShowsHowToMount()
    {
        using var player = Open("menu", ("m1", -1), ("m2", -1), ("m3", -1), ("s1", 6), ("s2", 2), ("s3", 2), ("level", 3));
        var (mount, merge) = (player.Scene.Get<MountHint>(), player.Scene.Get<MergeHint>());
        player.WaitUntil(() => mount.Node.Opacity > 0.9f);
        Assert.Equal(SlotOf(player, "s1").Node.Position.X, mount.Node.Position.X, 0.01f);
        player.Wait(3.5f);
        Assert.False(player.Scene.Get<scr_jb_playButton>().active);
        Assert.Equal(0, player.Scene.CountTagged("bullet"));
        // s2 and s3 hold a pair that could merge, but the merge hint stays hidden until a gun is
        // mounted; only then do the two hints change over.
        Assert.Equal(0, merge.Node.Opacity);

        player.Drag(SlotOf(player, "s1"), SlotOf(player, "m2"));
        player.Frames();
        Assert.Equal(6, player.Scene.Get<scr_kyb_bulletNumberText>().number_value);
        player.Wait(2);
        Assert.Equal(0, mount.Node.Opacity);
        player.WaitUntil(() => merge.Node.Opacity > 0.9f);
    }

    /// <summary>
    /// Puts a 1 in each place, so that no place is free for a bought gun.
    /// </summary>
    static IEnumerable<(string, int)> FullBoard => Progress.PlaceKeys.Select(key => (key, 1));

    static Slot SlotOf(Player player, string key) => player.Scene.Named(key).Get<Slot>();

    static int GunCount(Player player) => player.Scene.All<Item>().Length;
}

/*
 * Plays the poster-shooting game and checks how posters strike the wall, how they are counted and
 * when hidden ones are taken out of view. The framework makes a new instance for each test, so
 * each has its own running game, in which the gun fires without being told to. Tests of the
 * counter write to it directly, and the test of covered posters lays its sheets by hand in a
 * chosen order.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.PosterShooter;

namespace PocketArcade.Tests.JoystickGames;

public sealed class PosterShooterTests : IDisposable
{
    readonly Player player = Player.Start(PosterShooterGame.Definition);

    scr_newGlobalCon Con => player.Scene.Get<scr_newGlobalCon>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_poster_that_strikes_counts_once_and_lies_flat_on_the_wall()
    {
        player.Wait(4);
        // Hidden decals are left out here and added back through the wall's buried count, so the
        // sum must match the number of strikes.
        var decals = player.Scene.Roots.Where(root => root.Name == "decal(Clone)" && root.Active).ToList();
        Assert.InRange(decals.Count, 80, 120);
        Assert.Equal(decals.Count + player.Scene.Get<WallCover>().Buried, Con.poster_count);
        Assert.All(decals, decal => Assert.True(decal.Forward.Z > 0.99f && decal.Position.Z is > -0.4f and < 0.1f));
    }

    [Fact]
    public void Posters_fired_at_the_camera_shrink_away_at_the_near_kerb_which_stops_the_runner()
    {
        var thumb = new Thumb(player);
        float farthest = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            thumb.Push(-Vector2.UnitY);
            foreach (var poster in player.Scene.All<StaysInStreet>())
                farthest = MathF.Min(farthest, poster.Node.Position.Z);
        }
        // The upper bound shows that posters did get as far as the kerb, the lower one that none
        // flew more than 2 units past it.
        Assert.InRange(farthest, StreetScene.NearKerbZ - 2, StreetScene.NearKerbZ);
        Assert.InRange(player.Scene.Get<scr_yk_player>().Node.Position.Z, StreetScene.NearKerbZ, StreetScene.NearKerbZ + 0.6f);
    }

    /// <summary>
    /// A hundred percent is 3500 posters. 437.5 is 12.5% and rounds down to the even 12, 1312.5 is
    /// 37.5% and rounds up to the even 38, and 3850 gives 110% with no upper limit.
    /// </summary>
    [Theory, InlineData(437.5f, "12%"), InlineData(1312.5f, "38%"), InlineData(3850, "110%")]
    public void The_label_rounds_halves_to_even_and_passes_a_hundred(float count, string text)
    {
        Con.poster_count = count;
        player.Frames();
        Assert.Contains(text, player.Labels);
    }

    [Fact]
    public void A_full_wall_stops_the_player_and_the_gun_until_the_game_is_restarted()
    {
        // Five short of 3500, so the gun's own shots fill the wall.
        Con.poster_count = 3495;
        player.WaitUntil(() => !player.Scene.Get<scr_yk_player>().playing, timeout: 2);
        // Gives the posters still in flight time to land or vanish before checking that no new
        // ones are fired.
        player.Wait(2);
        Assert.Null(player.Scene.Find<scr_postering>());

        player.Tap(player.Scene.Named("restart"));
        Assert.False(Con.dead);
    }

    [Fact]
    public void A_poster_is_hidden_only_once_later_ones_cover_all_of_it()
    {
        var cover = player.Scene.Get<WallCover>();
        var under = Lay(0, 4);
        var beside = Lay(0.5f, 4);
        Assert.True(under.Active);

        // Untilted, this sheet spans x -0.5 to 0.7. The first, from -0.3 to 0.3, lies wholly under
        // it even with the tilt; the second reaches 0.8 and sticks out.
        Lay(0.1f, 4.1f, tilt: 10, width: 1.2f);
        Assert.False(under.Active);
        Assert.True(beside.Active);

        // This sheet reaches x -10.2. It stays in view although the next one is larger and centred
        // on the same point.
        var overhanging = Lay(-9.9f, 4);
        Lay(-9.9f, 4, width: 3);
        Assert.True(overhanging.Active);

        // Turned 90 degrees about X, the sheet does not face like those on the wall, and covering
        // it must not hide it.
        var onTheRoof = Lay(3, 8, turn: new(90, 0, 0));
        Lay(3, 8, turn: new(90, 0, 0), width: 3);
        Assert.True(onTheRoof.Active);

        Node Lay(float x, float y, float tilt = 0, float width = 0.6f, Vector3 turn = default)
        {
            var sheet = player.Scene.Add("sheet").At(x, y, -0.1f).Turned(turn.X, turn.Y, tilt);
            // Sheets are three wide to four high, so the default 0.6 gives a height of 0.8.
            cover.Lay(sheet, new(width, width * 4 / 3));
            return sheet;
        }
    }
}

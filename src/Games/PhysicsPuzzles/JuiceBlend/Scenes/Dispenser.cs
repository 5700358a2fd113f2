/*
 * Builds two banks of five pipes, small fruit in spots 1 to 5 and big fruit in 6 to 10, with a dot
 * for each pipe and a stock display for each bank. Add hands the pipes and the displays' animators
 * to one scr_vux2_controls on the controller's node. Fit stands apart from the banks, so that
 * AnswerLevel can dress its single pipe the same way.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Builds the ten pipes with their dots and stock displays.</summary>
static class Dispenser
{
    public const float DotHeight = 6.75f;

    const float PipeHeight = 6.05f;
    const float DisplayHeight = 7.78f;
    const int PipesASide = 5;

    public static scr_vux2_controls Add(Scene scene, Node con)
    {
        var root = scene.Add("dispenser");
        // The lambda runs once for each pipe, so none share a component. The indexes below need
        // five dot tags on each side.
        var s = AddPipes(root, Side.Small, () => new scr_vux2_redpipe { red_ball_prefab = Balls.Red });
        var b = AddPipes(root, Side.Big, () => new scr_vux2_bluepipe { blue_ball_prefab = Balls.Blue });
        var small = AddDisplays(root, Side.Small, new scr_vux2_snoTxt());
        var big = AddDisplays(root, Side.Big, new scr_vux2_bnoTxt());
        return con.Add(new scr_vux2_controls
        {
            s1_pipe = s[0], s2_pipe = s[1], s3_pipe = s[2], s4_pipe = s[3], s5_pipe = s[4],
            b1_pipe = b[0], b2_pipe = b[1], b3_pipe = b[2], b4_pipe = b[3], b5_pipe = b[4],
            sbar = small.Bar, sdis_no = small.Count, sdis_size = small.Fruit,
            bbar = big.Bar, bdis_no = big.Count, bdis_size = big.Fruit,
        });
    }

    /// <summary>Gives a pipe its picture, its cap and its two states.</summary>
    public static Node Fit(Node pipe, Side side, Color color, float width, float scale = 1)
    {
        // Only the picture is scaled; the cap stays 0.35 below the pipe's origin at any size.
        pipe.Add("picture").Scaled(scale).Showing(BlenderArt.Nozzle(color, width), Orders.Pipe);
        pipe.Add("cap").At(0, -0.35f);
        // Both clips move the whole pipe, cap included: down by 0.4, slightly overshooting, and
        // back to 0. Their names come from the side, so whoever plays them must use the same side.
        return pipe.AddAnimator(
            Clip.Hold(side.Down, 0.22f).MoveY(Curve.Eased(0, -0.4f, Ease.OutBack)),
            Clip.Hold(side.Up, 0.2f).MoveY([-0.4f, 0])).Node;
    }

    static Color ColorOf(Side side) => side == Side.Small ? FruitArt.Red : FruitArt.Blue;

    static T[] AddPipes<T>(Node root, Side side, Func<T> make) where T : Pipe =>
    [
        .. side.DotTags.Select((tag, i) =>
        {
            // Spots count from 1, so the first pipe gets spot 1 on the small side and 0 + 1 + 5 =
            // 6 on the big side. Dot and pipe share this X, which keeps them in one column.
            var at = Layout.Spot(i + 1 + (side == Side.Small ? 0 : PipesASide), DotHeight);
            AddDot(root.Add(tag).Tagged(tag).At(at, Layout.Front), side);
            return Fit(root.Add("pipe").At(at.X, PipeHeight), side, ColorOf(side), side == Side.Small ? 40 : 54).Add(make());
        }),
    ];

    // The dot's area reaches down over its pipe, which is where many people press.
    static void AddDot(Node dot, Side side)
    {
        dot.Add(new BoxCollider { Size = new(Layout.ColumnWidth, 2, 0.2f), Center = new(0, -0.45f, 0), IsTrigger = true });
        dot.Add("picture").Showing(BlenderArt.Dot(ColorOf(side)), Orders.Pipe + 2);
        // Both clips act on the picture, so the area that takes presses keeps its size while the
        // dot shrinks to 0.82.
        dot.Add(new Animator
        {
            BlendSeconds = 0.08f,
            Clips =
            [
                Clip.Hold(side.DotOn, 0.1f).On("picture").Scale([0.82f]).Tint(Palette.Gold, [1]),
                Clip.Hold(side.DotOff, 0.1f).On("picture").Scale([1]).Tint(Palette.Gold, [0]),
            ],
        });
    }

    static (Animator Bar, Animator Count, Animator Fruit) AddDisplays(Node root, Side side, LevelLabel stock)
    {
        bool red = side == Side.Small;
        // Spots 3 and 8 are the middles of 1 to 5 and 6 to 10, which centres the display over its
        // bank.
        float x = Layout.Spot(red ? 3 : 8, 0).X;
        var bar = root.Add("bar").At(x, 7.25f).Showing(Sprites.Button(452, 216, ColorOf(side)), Orders.Pipe + 1);
        var count = root.Add("count").At(x + 0.5f, DisplayHeight).Saying("", 0.78f, Orders.Pipe + 3).With(stock);
        var fruit = root.Add("fruit").At(x - 0.85f, DisplayHeight);
        fruit.AddSprite(Sprites.Disc, 0.88f, Palette.Cream, Orders.Pipe + 2);
        fruit.Add("picture").AddSprite(FruitArt.Berry(red), red ? 0.58f : 0.7f, order: Orders.Pipe + 3);
        // All three answer to the same clip names and differ only in growth: 2% for the wide bar,
        // 20% for the count and 12% for the fruit.
        return (Swell(bar, side, 1.02f), Swell(count, side, 1.2f), Swell(fruit, side, 1.12f));
    }

    static Animator Swell(Node display, Side side, float size) => display.Add(new Animator
    {
        BlendSeconds = 0.12f,
        Clips = [Clip.Hold(side.BarOn, 0.12f).Scale([size]), Clip.Hold(side.BarOff, 0.12f).Scale([1])],
    });
}

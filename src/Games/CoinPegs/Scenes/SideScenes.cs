namespace PocketArcade.CoinPegs;

/// <summary>Two scenes that lie off the player's road and are opened by name.</summary>
static class SideScenes
{
    const float ShowerX = 1.37f;
    const float RigPipeX = 0.1f;
    const float RigTopSpeed = 5;

    /// <summary>An endless board on which every tap drops a shower of coins.</summary>
    public static readonly Board BonusBoard = new()
    {
        IsBonus = true,
        PipeX = ShowerX,
        LeftPrice = 50,
        RightPrice = 50,
        Pieces = () => Lattice((x, y) => PegTemplates.Fixed(x, y, power: 0))
            .Append(PegTemplates.Placed(ShowerX, 4.2f, power: 1, tiltPreset: 0)),
    };

    /// <summary>The bare machine with one ball in it, for trying out bounces.</summary>
    public static void BuildBallRig(Scene scene)
    {
        var con = scene.Add("rig");
        scene.AddFlatCamera(Layout.ViewHalfHeight, new(0, Layout.ViewCenterY));
        new Cabinet(scene, Theme.Of(1), RigPipeX).ShowAlone();
        foreach (var wall in Lattice(PegTemplates.RoundWall))
            scene.Add(wall);
        scene.Add("help").At(0, Layout.MoneyY).AddLabel("Press Space to drop the ball again", 0.4f);

        var ball = scene.Add("ball").At(RigPipeX, scr_dropCoinButton.DropY);
        ball.With(new Body2D(), new CircleCollider2D { Radius = 0.17f });
        ball.AddSprite(Icons.Coin, 0.4f, order: Orders.Coin);
        con.Add(new scr_qo_con { ball = ball, max_velocity = RigTopSpeed });
    }

    // Rows of three and of two, in turn.
    static IEnumerable<Node> Lattice(Func<float, float, Node> piece) =>
        from row in Enumerable.Range(0, 4)
        from column in Enumerable.Range(0, 3 - row % 2)
        select piece((column - 1 + row % 2 * 0.5f) * 1.4f, 2.9f - row * 1.05f);
}

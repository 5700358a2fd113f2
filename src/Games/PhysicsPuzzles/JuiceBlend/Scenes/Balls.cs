/*
 * Makes the falling fruit: Ball gives a node its tag, body, collider and sprite, and the public
 * methods choose the numbers and add behaviours. Each call makes a new node, which lets the
 * methods themselves be passed as templates.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The templates of everything that falls.</summary>
static class Balls
{
    public const float OrangeRadius = 0.27f;

    const float RedRadius = 0.15f;
    const float BlueRadius = 0.21f;
    const float GroupWidth = 0.4f;

    public static Node Red() =>
        Ball("strawberry", Tags.RedBall, FruitArt.Strawberry, RedRadius, mass: 0.05f, drawn: 1.4f).With(new scr_vux2_redball());

    public static Node Blue() =>
        Ball("blueberry", Tags.BlueBall, FruitArt.Blueberry, BlueRadius, mass: 0.15f, drawn: 1.2f).With(new scr_vux2_blueball());

    public static Node Marble() => Red().With(new Spray { Sideways = 2.6f, Upwards = (0, 6) });

    public static Node Orange() =>
        Ball("clementine", Tags.AnswerBall, FruitArt.Clementine, OrangeRadius, mass: 1).With(new SingleLayer());

    /// <summary>
    /// The returned template calls ball count times for each group it makes. It needs a count of at
    /// least 2, as the spacing divides by count - 1: three balls stand at x = -0.2, 0 and 0.2, the
    /// middle one 0.15 higher.
    /// </summary>
    public static Template Group(Template ball, int count) => () =>
    {
        var group = new Node("group").With(new BallGroup());
        for (int i = 0; i < count; i++)
        {
            group.Add(ball().At(GroupWidth * (i / (count - 1f) - 0.5f), i % 2 * 0.15f).Turned(i * 70))
                .Add(new Spray { Sideways = 0.25f, Upwards = (-3, -1) });
        }

        return group;
    };

    /// <summary>
    /// The drawn factor enlarges the picture alone: a strawberry collides 0.3 wide but shows 2 *
    /// 0.15 * 1.4 = 0.42 wide.
    /// </summary>
    static Node Ball(string name, string tag, Sprite picture, float radius, float mass, float drawn = 1.1f) =>
        new Node(name).Tagged(tag).OnLayer(Layout.BallLayer)
            .With(new Body { Mass = mass, Locks = Layout.InPlane, Damping = 0.25f })
            .With(new SphereCollider { Radius = radius, Friction = 0.3f })
            .AddSprite(picture, 2 * radius * drawn, order: Orders.Ball).Node;
}

namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The cannon, its bullets and its number blocks.</summary>
static class GunTemplates
{
    public const float BlockSize = 3.7f;

    /// <summary>The block of each value. No place holds a 0, so that entry only keeps the others at their values.</summary>
    public static readonly Template[] Numbers =
        [.. Enumerable.Range(0, NumberArt.Highest + 1).Select<int, Template>(value => () => Number(Math.Max(value, 1)))];

    /// <summary>Gives a gun its looks and its recoil, and returns the model, which points up.</summary>
    public static Node AddCannon(Node gun)
    {
        var model = gun.Add("model").AddMesh(GunArt.Carriage).Node;
        model.Add("barrel").AddMesh(GunArt.Barrel);
        gun.AddAnimator(GunArt.Recoil);
        return model;
    }

    /// <param name="solid">Whether it strikes bodies, as walls and chasers need, instead of passing into the coins.</param>
    public static Template Bullet(float width, bool solid = false) => () =>
    {
        var bullet = new Node("bullet").Tagged(Tags.Bullet).Scaled(width).With(
            new Body { IsKinematic = true }, new SphereCollider { Radius = 0.42f, IsTrigger = !solid }, new scr_kyb_bullet());
        bullet.Add("ball").At(0, -0.45f).AddSprite(GunArt.Bullet, 1, order: 6);
        bullet.Add(scr_kyb_bulletNumberText.NodeName).With(new scr_kyb_bulletNumberText())
            .AddLabel("", 0.56f, maxWidth: 0.95f, order: 7);
        return bullet;
    };

    /// <summary>Takes away the bullets that have left the top of the view.</summary>
    public static void AddCatcher(Scene scene, float viewTop) =>
        scene.Add("catcher").Tagged(Tags.BulletCatcher).At(0, viewTop + 7)
        .With(new BoxCollider { Size = new(60, 10, 10), IsTrigger = true });

    /// <summary>The eight cubes that a block falls into, hidden until it does.</summary>
    public static Node Rubble(Color color)
    {
        const float cube = BlockSize / 2;
        var parts = new Node("parts").Hidden().With(new Expiry { Seconds = 1.2f, FadeSeconds = ShooterEffects.FadeSeconds });
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f);
            var body = new Body { Velocity = corner * 14 + Vector3.Up * 10, AngularVelocity = corner * 9 };
            parts.Add("part").At(corner * cube).With(body, new scr_kyb_numberParts())
                .AddMesh(Meshes.Box(1.5f, 1.5f, 1.5f), color);
        }
        return parts;
    }

    // The grid turns each block half way round, so the face is built at the back.
    static Node Number(int value)
    {
        var block = new Node("number");
        var body = block.Add("obj").AddMesh(Meshes.Box(BlockSize - 0.1f, BlockSize, 2.6f, 0.7f), NumberArt.ColorOf(value)).Node;
        body.Add("face").At(0, 0, 1.35f).Turned(0, 180, 0).AddSprite(NumberArt.Tiles[value - 1], BlockSize + 0.25f, order: 10);
        body.Add(Rubble(NumberArt.ColorOf(value)));
        return block;
    }
}

namespace PocketArcade.CoinPegs;

/// <summary>Builders of bombs with what they blow up. No two bombs of the game may have the same number.</summary>
public static class Bombs
{
    const int Order = 6;
    const float Radius = 0.25f;
    const float BlockSize = 0.28f;

    /// <summary>Heavy enough that the blast throws a block about as fast as a coin falls.</summary>
    const float BlockMass = 8;

    static readonly Color Stone = Color.Hex(0xD9A066);

    static readonly Template Explosion = Effects.Once(
        1.3f, Effects.Puff(Palette.Gold, Palette.Coral, Palette.Cream),
            Effects.Stars(Palette.Gold), Effects.Ripple(Palette.Cream));

    static readonly Template Smoke = Effects.Once(
        1, Effects.Puff(Palette.Cream.WithAlpha(0.4f)) with { Life = (0.9f, 1.4f), SizeOverLife = [0, 0.9f, 1, 0] });

    /// <summary>A bomb, and a loose item of the board that vanishes in a puff when it goes off.</summary>
    public static Node Removing(int number, Vector2 at, Node item)
    {
        var group = new Node("bombAndItem");
        var puff = group.Add("fx_destroy").At(item.LocalPosition)
            .With(new Particles { Style = Effects.Puff(Palette.Cream, Color.White), Order = Effects.Order });
        group.Add(Bomb(number, at)).Add(new scr_qo_bomb_destroyItem { itemToDestroy = group.Add(item), fx_destroy = puff });
        return group;
    }

    /// <summary>A bomb, and a wall of blocks that it shatters. Slope the wall, or a coin can rest on it.</summary>
    public static Node Shattering(int number, Vector2 at, Vector2 wallFrom, Vector2 wallTo)
    {
        var group = new Node("bombAndWall");
        var site = group.Add("wall").At((wallFrom + wallTo) / 2).Turned((wallTo - wallFrom).Heading);
        float length = Vector2.Distance(wallFrom, wallTo);
        var whole = site.Add("whole").Tagged(Tags.Wall).With(new BoxCollider2D { Size = new(length, BlockSize), Friction = 0 });
        Obstacles.KeepClear(whole, new(length, BlockSize));
        var pieces = site.Add("pieces");

        int count = Math.Max((int)MathF.Round(length / BlockSize), 1);
        float width = length / count;
        for (int i = 0; i < count; i++)
        {
            float x = (i + 0.5f) * width - length / 2;
            whole.Add(Block(i, width)).At(x, 0, Obstacles.SolidZ);
            pieces.Add(Block(i, width)).At(x, 0, Obstacles.SolidZ).With(
                new MeshCollider { Mesh = Meshes.Box(width * 0.9f, BlockSize, BlockSize, bevel: 0) },
                new Body { Mass = BlockMass },
                new scr_qo_meshBrokenPart());
        }
        group.Add(Bomb(number, at))
            .Add(new scr_qo_bomb_shatterItem { itemToShatter_mesh = whole, itemToShatter_meshParts = pieces });
        return group;
    }

    static Node Block(int index, float width) => new Node("block").With(new MeshRenderer
    {
        Mesh = Meshes.Box(width, BlockSize, BlockSize, bevel: 0.06f),
        Color = index % 2 == 0 ? Stone : Stone.Darker(0.1f),
        OutlineWidth = 4,
        OutlineColor = Palette.Ink,
    });

    static Node Bomb(int number, Vector2 at)
    {
        var bomb = new Node("bomb").Tagged(Tags.Bomb).At(at);
        bomb.Add("glow").AddSprite(Sprites.Glow, 5 * Radius, Palette.Coral, Order - 1);
        bomb.Add("Bomb_model").AddSprite(ObstacleArt.Bomb, 3.2f * Radius, order: Order).Node.AddAnimator(
            Clip.Loop("idle", 2.2f).TurnZ([-5, 5, -5]),
            Clip.Loop("bomb_blink", 0.35f).Scale([1, 1.2f, 1]).Tint(Palette.Coral, [0, 1, 0]));
        bomb.Add("sparks").At(0.3f, 0.3f).Scaled(0.45f)
            .AddEffect(Effects.Sparks(Palette.Gold, Palette.Cream) with { Burst = 0, Rate = 40 });
        Obstacles.KeepClear(bomb, new(2 * Radius));
        return bomb.With(
            new CircleCollider2D { Radius = Radius, Bounce = 0.5f },
            new scr_qo_bomb { bomb_save_numeral = number, FX_explosion = Explosion, FX_smoke = Smoke });
    }
}

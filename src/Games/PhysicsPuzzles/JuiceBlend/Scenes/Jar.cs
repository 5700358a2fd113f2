namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Furnishes a level's jar. Places are a pipe's column and a height; calls chain.</summary>
public sealed partial class Jar
{
    const float StrawThickness = 0.16f;

    /// <summary>How far a chute falls over one column.</summary>
    const float ChuteFall = 0.3f;

    readonly Scene scene;
    readonly Blender blender;
    readonly Color accent;

    internal Jar(Scene scene, Blender blender) => (this.scene, this.blender, accent) = (scene, blender, Theme.Of(scene).Accent);

    /// <summary>A hand on a column's dot.</summary>
    public Jar Hint(int column) => Hint(column, Dispenser.DotHeight);

    /// <summary>A hand on a place in the jar, such as a button's.</summary>
    public Jar Hint(float column, float y)
    {
        Kitchen.AddHint(scene, Layout.Spot(column, y));
        return this;
    }

    public Jar Straw(float fromColumn, float fromY, float toColumn, float toY)
    {
        var (from, to) = (Layout.Spot(fromColumn, fromY), Layout.Spot(toColumn, toY));
        float length = Vector2.Distance(from, to);
        blender.Fittings.Add(Layout.Along("straw", from, to)).With(Layout.Slab(length, StrawThickness))
            .Showing(PropArt.Straw(length * Pictures.PixelsPerUnit, accent), Orders.Fixture);
        return this;
    }

    /// <summary>A slope that gathers every column from one to another, and drops them down the last.</summary>
    public Jar Chute(int from, int to, float y)
    {
        var (start, end, endY) = Slope(from, to, y);
        return Straw(start, y, end, endY).Backstop(from, to, endY);
    }

    /// <summary>Two slopes that meet over the middle of the jar, leaving a gap.</summary>
    public Jar Funnel(float y) => Straw(0.5f, y + 1.3f, 4.5f, y).Straw(10.5f, y + 1.3f, 6.5f, y);

    /// <summary>Staggered rows of gumdrops for the fruit to rattle through.</summary>
    public Jar Gumdrops(float fromColumn, float toColumn, float y, int rows)
    {
        const float Spacing = 1.4f;
        for (int row = 0; row < rows; row++)
        {
            for (float column = fromColumn + row % 2 * Spacing / 2; column <= toColumn; column += Spacing)
            {
                Fit("gumdrop", column, y - row * 1.1f)
                    .Showing(PropArt.Gumdrop(Palette.Accents[row % Palette.Accents.Count]), Orders.Fixture)
                    .Add(Roller(0.18f, bounce: 0.35f));
            }
        }

        return this;
    }

    /// <summary>A turning citrus slice. Keep it off a column's middle, where fruit would balance.</summary>
    public Jar Slice(float column, float y)
    {
        var slice = Fit("slice", column, y);
        slice.Add(Roller(0.8f, bounce: 0.4f));
        slice.Add("picture").Showing(PropArt.Slice(column < 5.5f ? FruitArt.Orange : Palette.Gold), Orders.Fixture)
            .Add(new Rotate { eulerAngles = new(0, 0, column < 5.5f ? -1 : 1) });
        return this;
    }

    static Node Roller(float radius, float bounce) => new Node("roller").Turned(90, 0, 0)
        .With(new CapsuleCollider { Radius = radius, Height = Layout.Depth + 2 * radius, Friction = 0.02f, Bounce = bounce });

    static (float Start, float End, float EndY) Slope(int from, int to, float y)
    {
        float half = MathF.CopySign(0.5f, to - from);
        return (from - half, to - half, y - ChuteFall * Math.Abs(to - from));
    }

    Jar Backstop(int from, int to, float y)
    {
        float column = to + MathF.CopySign(0.5f, to - from);
        return Straw(column, y + 0.5f, column, y - 0.7f);
    }

    Node Fit(string name, float column, float y) => blender.Fittings.Add(name).At(Layout.Spot(column, y));
}

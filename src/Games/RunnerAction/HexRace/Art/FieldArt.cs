namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The tiles, their beaches and the water. Tile meshes have their top at the origin and their axis along z.</summary>
static class FieldArt
{
    public static readonly Color Grass = Palette.Leaf.Lighter(0.12f);
    public static readonly Color Sand = Color.Hex(0xFFE3A3);
    public static readonly Color Water = Color.Hex(0x2FB4F5);

    const float Radius = 4.04f;
    const float Depth = 30;

    /// <summary>The bare prism that tiles and walls collide as.</summary>
    public static readonly Mesh Hull = Prism(Band(Color.White, new(Radius, -Depth), new(Radius, 0), new(0, 0)));

    public static readonly Mesh Tile = Prism(
        Band(Color.Hex(0xEBE3DC), new(Radius, -4.3f), new(Radius, -0.14f)),
        Band(Color.Hex(0xEDE8D4), new(Radius, -0.14f), new(Radius - 0.6f, 0)),
        Band(Color.White, new(Radius - 0.6f, 0), new(0, 0)));

    public static readonly Mesh Cliff = Prism(
        Band(Color.White, new(Radius, -22), new(Radius, -0.9f)),
        Band(Color.Hex(0x84F08C), new(Radius, -0.9f), new(Radius, 0), new(0, 0)));

    /// <summary>A rim of sand and foam, with the water's surface at the origin.</summary>
    public static readonly Mesh Beach = Prism(
        Band(Water.Lighter(0.6f), new(Radius + 0.6f, 0.03f), new(Radius + 0.2f, 0.03f)),
        Band(Sand, new(Radius + 0.25f, 0), new(Radius - 0.05f, 0.32f)));

    /// <summary>A sheet cut into cells, since fog is worked out at the corners, with a scatter of wavelets.</summary>
    public static Mesh Lake(float width, float length)
    {
        const float Cell = 10;
        var (lake, dice) = (new MeshBuilder(), new Dice(1));
        for (float z = 0; z < length; z += Cell)
        {
            for (float x = -width / 2; x < width / 2; x += Cell)
            {
                lake.AddFlat(new(x, 0, z), new(Cell, Cell), Water);
                for (int i = 0; i < 3; i++)
                {
                    var at = new Vector3(x + dice.Range(0, Cell), 0.02f, z + dice.Range(0, Cell));
                    lake.AddFlat(at, new(dice.Range(0.7f, 1.8f), 0.16f), Water.Lighter(0.4f));
                }
            }
        }
        return lake.Build();
    }

    /// <summary>The finish line: a chequered ring on the ground.</summary>
    public static Mesh Chequers(float radius)
    {
        const int Steps = 72;
        var ring = new MeshBuilder();
        for (int step = 0; step < Steps; step++)
        {
            for (int lane = 0; lane < 2; lane++)
            {
                var color = (step + lane) % 2 == 0 ? Color.White : Palette.Ink;
                ring.AddQuad(Corner(step, lane), Corner(step + 1, lane), Corner(step + 1, lane + 1), Corner(step, lane + 1));

                Vertex Corner(int around, int inward) =>
                    new(Quaternion.Euler(0, 360f * around / Steps, 0) * Vector3.Forward * (radius - inward), Vector3.Up, color);
            }
        }
        return ring.Build();
    }

    static void AddFlat(this MeshBuilder mesh, Vector3 corner, Vector2 size, Color color)
    {
        mesh.AddQuad(At(0, 0), At(size.X, 0), At(size.X, size.Y), At(0, size.Y));

        Vertex At(float x, float z) => new(corner + new Vector3(x, 0, z), Vector3.Up, color);
    }

    static (Color Color, Vector2[] Profile) Band(Color color, params Vector2[] profile) => (color, profile);

    /// <summary>
    /// Sweeps profiles of (radius, height) in world units round six flat sides, for a node at the tiles' scale.
    /// </summary>
    static Mesh Prism(params (Color Color, Vector2[] Profile)[] bands)
    {
        var prism = new MeshBuilder();
        foreach (var (color, profile) in bands)
        {
            for (int i = 0; i + 1 < profile.Length; i++)
                AddRing(prism, profile[i], profile[i + 1], color);
        }
        return new MeshBuilder().Add(prism.Build(), Color.White, scale: Vector3.One / HexGrid.TileScale).Build();
    }

    static void AddRing(MeshBuilder prism, Vector2 from, Vector2 to, Color color)
    {
        for (int heading = 0; heading < 360; heading += 60)
        {
            var normal = (Vector2.FromHeading(heading + 30) * (to.Y - from.Y)).WithZ(from.X - to.X).Normalized;
            prism.AddQuad(At(from, heading), At(from, heading + 60), At(to, heading + 60), At(to, heading));

            Vertex At(Vector2 point, int degrees) =>
                new((Vector2.FromHeading(degrees % 360) * point.X).WithZ(point.Y), normal, color);
        }
    }
}

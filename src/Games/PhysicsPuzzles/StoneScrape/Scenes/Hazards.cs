namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>What some levels add to the crust: loose pebbles, boulders, and a shell of ice with a hammer thrower.</summary>
static class Hazards
{
    const float PebbleGap = 0.08f, BoulderMass = 6, CapGap = 0.05f;
    public static readonly Vector3 BoulderSize = new(0.44f, 0.5f, 0.52f);
    const float ThrowSeconds = 0.3f, ThrowHeadStart = 0.12f, HammerMass = 1.5f;
    const int Shards = 12;

    static readonly Vector3 ShellAt = new(0, 1.75f, -1.3f), ShellSize = new(2.4f, 3.6f, 0.2f);
    static readonly Vector3 ThrowerAt = new(0.38f, 0.55f, -4.1f);
    static readonly Color Ice = Palette.Sky.Lighter(0.55f).WithAlpha(0.55f), WornIce = new(1, 1, 1, 0.85f);

    /// <summary>A loose pebble on each stone of the crust's top row, resting clear of it.</summary>
    public static void AddPebbles(Scene scene, IReadOnlyList<Vector3> crust, Color color)
    {
        float top = crust.Max(place => place.Y);
        int i = 0;
        foreach (var place in crust.Where(place => place.Y == top))
        {
            var at = place + new Vector3(0, Crust.RowGap / 2 + 0.12f + PebbleGap, 0.06f);
            var pebble = scene.Add("pebble").Tagged(ScrapeTags.ExtraStone).OnLayer(ScrapeTags.CrustLayer).At(at)
                .Turned(0, i * 40, 0).With(
                    new Body { Mass = 1, Locks = Locks.All },
                    new BoxCollider { Size = new(0.3f, 0.22f, 0.26f) },
                    new scr_stone_1hit { m_cracked = color.Darker(0.3f) });
            pebble.AddMesh(RockArt.Pebble, color.Lighter(0.1f));
            i++;
        }
    }

    /// <summary>
    /// A boulder held where it hangs over the crust, under a loose cap stone. Cracking the cap drops it on the boulder,
    /// which then falls: onto the crust, that tips it off forwards, or onto the gold if the crust below it is gone.
    /// </summary>
    public static void AddBoulder(Scene scene, Node crust, Vector3 at, int index, Color stone)
    {
        var boulder = scene.Add("boulder").Tagged(ScrapeTags.Boulder).At(at).With(
            new Body { Mass = BoulderMass, Locks = Locks.All },
            new BoxCollider { Size = BoulderSize },
            new scr_boulder());
        boulder.AddMesh(RockArt.Boulder, stone.Darker(0.45f));
        var cap = at + new Vector3(0, BoulderSize.Y / 2 + CapGap + Crust.ColliderSize.Y / 2, -0.05f);
        var capStone = Crust.AddStone(crust, cap, index, stone.Lighter(0.15f),
            new scr_stone { m_cracked = stone.Darker(0.2f) });
        capStone.LocalRotation = Quaternion.Identity;
    }

    public static void AddShell(Scene scene)
    {
        var shell = scene.Add("outer").OnLayer(ScrapeTags.CrustLayer).At(ShellAt).With(
            new BoxCollider { Size = ShellSize },
            new scr_outer { targetColor = WornIce, obj_pieces = IcePieces });
        var look = shell.AddMesh(Meshes.Box(ShellSize.X, ShellSize.Y, ShellSize.Z, 0.08f), Ice);
        look.Gloss = 1;
        look.CastsShadow = false;
    }

    public static void AddThrower(Scene scene)
    {
        var thrower = scene.Add("thrower").At(ThrowerAt).With(
            new scr_player { tool = Hammer, rate = ThrowSeconds, rate_timer_start_random = ThrowHeadStart });
        thrower.Add("barrel").Turned(90, 0, 0).AddMesh(Meshes.Cylinder(0.11f, 0.4f, 14, 0.03f), Palette.Coral);
        thrower.Add("bore").At(0, 0, -0.21f).Turned(90, 0, 0).AddMesh(Meshes.Cylinder(0.07f, 0.02f, 14), Palette.Ink);
    }

    static Template Hammer => () =>
    {
        var body = new Body { Mass = HammerMass };
        var hammer = new Node("tool").Tagged(ScrapeTags.Tool).With(
            body,
            new BoxCollider { Size = new(0.3f, 0.14f, 0.6f) },
            new scr_tool { rb = body });
        hammer.AddMesh(RockArt.Hammer);
        return hammer;
    };

    // Shards of the shell in a grid over its face, which fall and fade.
    static Template IcePieces => () =>
    {
        var pieces = new Node("outer_pieces");
        for (int i = 0; i < Shards; i++)
        {
            var at = new Vector3((i % 3 - 1) * 0.75f, (i / 3 - 1.5f) * 0.85f, 0);
            pieces.Add("shard").At(at).Turned(0, 0, i * 23 % 40 - 20).With(
                new Body { Mass = 0.5f },
                new BoxCollider { Size = new(0.3f, 0.38f, 0.1f) },
                new Expiry { Seconds = 2.5f, FadeSeconds = 0.6f }).AddMesh(RockArt.Shard, Ice);
        }
        return pieces;
    };
}

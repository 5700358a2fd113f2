namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>
/// Builds the gauge that rides in front of the camera: the fail sign and the dial side by side under the gauge, and on the
/// dial the burst's place, the band, the green zone and the swinging arrow.
/// </summary>
static class Gauge
{
    public const float SwingSeconds = 1.5f;

    const float ArrowZ = -0.12f, GreenZ = -0.05f, BandZ = -0.02f;
    const float CrossSize = 0.55f;
    const float Glow = 0.3f;

    // The cross stands beside the dial, clear of where the arrow stopped.
    static readonly Vector3 FailAt = new(-0.78f, 0.92f, -0.3f);
    static readonly Vector3 GreenPoint = new(0.45f, 0.75f, -0.3f);

    // The arrow swings like a pendulum, slowing at each end.
    static readonly Clip Swinging = Clip.Loop("swing", SwingSeconds).SpeedFrom(scr_vek_arrow.SpeedFloat)
        .TurnZ([JumpArt.Swing, -JumpArt.Swing, JumpArt.Swing]);

    static readonly Template Burst = Effects.Once(0.55f, Effects.Stars(Palette.Leaf, Palette.Mint, Color.White), Effects.Puff(Palette.Mint.Lighter(0.4f)));

    public static Node Build(Node under, Vector3 at, VerdictScreen loss)
    {
        var gauge = under.Add("gauge").At(at);
        var fail = gauge.Add(scr_vek_arrow.FailName).At(FailAt);
        fail.Active = false;
        fail.Add(new FailSign { Verdict = loss }).Node.AddSprite(JumpArt.Cross, CrossSize);
        fail.AddPopIn();

        var dial = Glowing(gauge.Add("dial").AddMesh(JumpArt.Dial)).Node;
        dial.Add(scr_vek_arrow.GreenPointName).At(GreenPoint);
        Glowing(dial.Add("band").At(0, 0, BandZ).AddMesh(JumpArt.Band, Palette.Coral));

        // The zone is a trigger with a kinematic body of its own, so that the arrow, which rides the player's body, meets it.
        // It floats, so that when the player's fall lets every body under him go, the gauge stays whole.
        dial.Add("green").Tagged(scr_vek_arrow.GreenTag).At(0, 0, GreenZ).With(
            new MeshCollider { Mesh = JumpArt.Green, IsTrigger = true },
            new Body { IsKinematic = true, GravityScale = 0 });
        Glowing(dial.Child("green").AddMesh(JumpArt.Green, Palette.Leaf));

        var swing = dial.Add("swing").At(0, 0, ArrowZ);
        swing.Add(new Animator(Swinging)).SetFloat(scr_vek_arrow.SpeedFloat, 1);
        var tip = new Vector3(0, JumpArt.ArrowLength - 0.2f, 0);
        swing.Add("arrow").With(
            new BoxCollider { Size = new(0.08f, 0.4f, 0.4f), Center = tip, IsTrigger = true, ReportsToBody = false },
            new scr_vek_arrow { green_fx = Burst });
        swing.Child("arrow").AddMesh(JumpArt.Arrow).CastsShadow = false;
        return gauge;
    }

    // The gauge is part of the view rather than of the meadow: it casts no shadow, and glows a little to stay bright.
    static MeshRenderer Glowing(MeshRenderer renderer)
    {
        renderer.CastsShadow = false;
        renderer.Emission = renderer.Color.WithAlpha(1) * Glow;
        return renderer;
    }
}

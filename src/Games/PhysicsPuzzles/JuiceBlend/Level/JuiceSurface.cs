/*
 * Keeps the wave and foam on the juice by reading its height, level and colour from the controller
 * late in each frame, and plays the splash when more balls have been blended.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The waves that ride on top of the juice in its colour, and the splashes at the blades.</summary>
public sealed class JuiceSurface : Behaviour
{
    const float FoamPaleness = 0.5f;
    const float FadeInJuice = 25;

    scr_vux2_con con = null!;
    float blended;

    public required float UnitHeight { get; init; }

    public required Renderer Wave { get; init; }

    public required Renderer Foam { get; init; }

    public required Particles Splash { get; init; }

    protected override void OnStart() => con = Scene.Controller;

    protected override void OnLateFrame()
    {
        Node.LocalPosition = Vector3.Up * con.juicePivot.LocalScale.Y * UnitHeight;
        // The surface fades in with the juice: a level of 10 gives 0.4, and 25 or more gives 1.
        Node.Opacity = Maths.Clamp01(con.juice_level_smooth / FadeInJuice);
        Wave.Color = con.juice_model.Get<Renderer>().Color;
        Foam.Color = Wave.Color.Lighter(FoamPaleness);
        // Small and big balls are summed, so several blended in one frame still play one splash.
        float now = con.small_balls_blended + con.big_balls_blended;
        if (now > blended)
            Splash.Play();
        blended = now;
    }
}

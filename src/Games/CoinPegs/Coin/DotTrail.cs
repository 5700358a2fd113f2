namespace PocketArcade.CoinPegs;

/// <summary>The dots that a coin leaves behind. They stay until the next drop, to show where a peg would be hit.</summary>
public sealed class DotTrail
{
    const float dots_delay = 0.05f;
    const float FadeDelayStep = 0.01f;

    float dots_timer;
    float fade_delay = 1;

    public static void Clear(Scene scene)
    {
        var spares = SpareTrails.Of(scene);
        foreach (var dot in scene.AllTagged(Tags.TrailDot))
            spares.KeepDot(dot);
    }

    /// <summary>Leaves a dot where the coin is, if one is due and the coin is above the floor.</summary>
    public void Follow(Node coin, Template dot, float floor, Scene scene)
    {
        dots_timer += scene.Game.Time.Delta;
        if (dots_timer <= dots_delay || coin.Position.Y <= floor)
            return;
        SpareTrails.Of(scene).TakeDot(scene, dot, coin.Position).Get<scr_qo_dot>().delay = fade_delay;
        fade_delay += FadeDelayStep;
        dots_timer = 0;
    }

    /// <summary>Dims the dots and sets a blink running along them.</summary>
    public void StartFading(Scene scene)
    {
        foreach (var node in scene.AllTagged(Tags.TrailDot))
        {
            node.Get<Animator>().SetBool("fade", true);
            var dot = node.Get<scr_qo_dot>();
            (dot.start_fading, dot.max_fadeDelay) = (true, fade_delay);
        }
    }
}

namespace PocketArcade.Kit;

/// <summary>The motions that every game uses, under whatever state name it needs: <c>Clips.Bob("lastMoneyPop")</c>.</summary>
public static class Clips
{
    public const string PopInName = "popIn";
    public const string FadeInName = "fadeIn";

    /// <summary>Grows from nothing, with overshoot.</summary>
    public static Clip PopIn(string name = PopInName, float seconds = 0.32f) =>
        Clip.Once(name, seconds).Scale(Curve.Eased(0, 1, Ease.OutBack));

    /// <summary>Shrinks to nothing and stays so.</summary>
    public static Clip PopOut(string name, float seconds = 0.25f) =>
        Clip.Hold(name, seconds).Scale(Curve.Eased(1, 0, Ease.InBack));

    public static Clip FadeIn(string name = FadeInName, float seconds = 0.2f) => Clip.Once(name, seconds).Fade([0, 1]);

    /// <summary>Fades away and stays so.</summary>
    public static Clip FadeOut(string name, float seconds = 0.2f) => Clip.Hold(name, seconds).Fade([1, 0]);

    /// <summary>Swells and settles, for a number that has just changed.</summary>
    public static Clip Bob(string name, float peak = 1.25f) =>
        Clip.Once(name, 0.3f).Scale(Curve.Keys((0, 1), (0.3f, peak), (0.7f, 0.96f), (1, 1)));

    /// <summary>Squashes and springs back, for a press.</summary>
    public static Clip Press(string name) => Clip.Once(name, 0.28f).ScaleX([1, 1.06f, 0.97f, 1]).ScaleY([1, 0.8f, 1.07f, 1]);

    /// <summary>Rocks from side to side, for a refusal or a hit.</summary>
    public static Clip Wiggle(string name, float degrees = 9) =>
        Clip.Once(name, 0.4f).TurnZ([0, degrees, -degrees, degrees / 2, -degrees / 3, 0]);

    /// <summary>Breathes without end, to invite a tap.</summary>
    public static Clip Pulse(string name = "pulse", float peak = 1.06f) => Clip.Loop(name, 1.1f).Scale([1, peak, 1]);

    /// <summary>Drifts up and down without end.</summary>
    public static Clip Hover(float height, string name = "hover", float seconds = 1.8f) =>
        Clip.Loop(name, seconds).MoveY([0, height, 0]);

    /// <summary>Turns clockwise on the screen without end.</summary>
    public static Clip Spin(float secondsPerTurn, string name = "spin") =>
        Clip.Loop(name, secondsPerTurn).TurnZ(Curve.Linear(0, -360));
}

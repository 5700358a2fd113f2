namespace PocketArcade.Kit;

/// <summary>The on-screen stick of the games that run a figure about, with the lesson that teaches it.</summary>
public static class Sticks
{
    /// <summary>Where the stick rests: low in the view, where a thumb goes, with all of its ring in sight.</summary>
    public static readonly Vector2 Home = new(0, -740);

    const float AdviceY = 200, AdviceSize = 60, AdviceWidth = 980, HandSize = 150, HandDrag = 110;

    extension(Node canvas)
    {
        /// <summary>
        /// A stick with a line of advice and a hand that drags it, which fade away at the first touch of the stick.
        /// Add it before the canvas's buttons, so that they lie over it.
        /// </summary>
        public Joystick AddStick(string advice, Vector2? at = null)
        {
            var home = at ?? Home;
            var stick = canvas.AddJoystick(home);
            var hint = stick.Node.Add("hint").At(home);
            hint.Add("text").At(0, AdviceY).AddLabel(advice, AdviceSize, maxWidth: AdviceWidth);
            hint.AddDragHint("hand", HandSize, new(0, HandDrag));
            var fade = hint.AddAnimator(Clips.FadeOut("dismissed"));
            stick.Pressed += () => fade.Play("dismissed");
            return stick;
        }
    }
}

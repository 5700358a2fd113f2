using System.Runtime.CompilerServices;

namespace PocketArcade.Engine;

/// <summary>Which edge of a label's lines stands at its node.</summary>
public enum TextAlign { Center, Left, Right }

/// <summary>
/// Draws text in the node's x-y plane, centred on it vertically. <c>&lt;b&gt;</c> and <c>&lt;u&gt;</c> are independent
/// toggles and need not nest; line breaks are kept.
/// </summary>
public sealed class Label : Renderer
{
    string text = "";

    // What Show last wrote, while no string of it has been asked for; a length of -1 while the text is in the string.
    char[] shown = [];
    int shownLength = -1;

    public string Text
    {
        get
        {
            if (shownLength >= 0)
                (text, shownLength) = (new string(shown, 0, shownLength), -1);
            return text;
        }
        set => (text, shownLength) = (value, -1);
    }

    /// <summary>The text as it is drawn, read without making a string of what <see cref="Show"/> wrote.</summary>
    public ReadOnlySpan<char> Characters => shownLength >= 0 ? shown.AsSpan(0, shownLength) : text;

    /// <summary>The font size (one em) in the node's own units.</summary>
    public required float Size { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Uses the heaviest face throughout. Otherwise only bold runs have it.</summary>
    public bool Heavy { get; set; } = true;

    /// <summary>The colour of the line around the letters; none while its alpha is 0.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The widest the text may be; 0 for no limit. Longer text shrinks, or breaks if it <see cref="Wraps"/>.</summary>
    public float MaxWidth { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Turns the text to face the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The text's laid-out size in the node's own units.</summary>
    /// <exception cref="InvalidOperationException">The game has no <see cref="Game.Typesetter"/>.</exception>
    public TextSize Measure() => (Game.Typesetter
        ?? throw new InvalidOperationException("This game has no typesetter: launch it, or set Game.Typesetter.")).Measure(this);

    /// <summary>
    /// The laid-out size in pixels of the 1080×1920 view, as drawn now: on a canvas, or through the main camera in the
    /// world. Text behind the camera, or with no camera to see it, measures 0.
    /// </summary>
    public TextSize MeasureOnScreen() => Measure() * PixelsPerUnit();

    float PixelsPerUnit()
    {
        // One em along each axis: long enough to stay clear of rounding, short enough for perspective to stay even.
        float step = Size > 0 ? Size : 1;
        var matrix = Node.DrawnMatrix;
        var (origin, x, y) = (matrix.Translation, matrix.X.AsVector3(), matrix.Y.AsVector3());
        if (Node.FindAbove<Canvas>() is not null)
            return MathF.Sqrt(x.Length() * y.Length());
        if (Scene.FindCamera() is not { } camera)
            return 0;
        if (FacesCamera)
            (x, y) = (camera.Node.Right * x.Length(), camera.Node.Up * y.Length());
        var at = camera.ToScreen(origin);
        if (!(at.Z > camera.Near))
            return 0;
        float across = (camera.ToScreen(origin + x * step).XY - at.XY).Length() / step;
        float up = (camera.ToScreen(origin + y * step).XY - at.XY).Length() / step;
        return MathF.Sqrt(across * up);
    }

    // The font is not known here, so the sphere is that of the widest letters: it errs on the side of being seen.
    internal override bool FindSphere(out Vector3 center, out float radius)
    {
        const float WidestLetterEms = 1.1f, LineEms = 1.2f;
        int longest = 0, lines = 1, run = 0;
        foreach (char character in Characters)
        {
            (run, lines) = character == '\n' ? (0, lines + 1) : (run + 1, lines);
            longest = Math.Max(longest, run);
        }
        float width = MaxWidth > 0 ? MathF.Min(MaxWidth, longest * Size * WidestLetterEms) : longest * Size * WidestLetterEms;
        var half = new Vector3(width, lines * Size * LineEms, 0) / 2;
        var middle = Align switch { TextAlign.Left => new(half.X, 0, 0), TextAlign.Right => new(-half.X, 0, 0), _ => Vector3.Zero };
        return FacesCamera
            ? SphereAround(Vector3.Zero, new(half.Length() + middle.Length()), out center, out radius)
            : SphereAround(middle, half, out center, out radius);
    }

    /// <summary>
    /// Sets the text, in frame steps: <c>label.Show($"{money}$")</c>. It keeps the characters in a buffer of its own, so
    /// that a text that changes in every frame, such as a clock, allocates only when it is longer than any before it, or
    /// when <see cref="Text"/> is read.
    /// </summary>
    public void Show(ref DefaultInterpolatedStringHandler text)
    {
        var written = text.Text;
        if (!written.SequenceEqual(Characters))
        {
            if (written.Length > shown.Length)
                shown = new char[written.Length];
            written.CopyTo(shown);
            shownLength = written.Length;
        }
        text.Clear();
    }
}

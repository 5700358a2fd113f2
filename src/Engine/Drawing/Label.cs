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
    public string Text { get; set; } = "";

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

    // The font is not known here, so the sphere is that of the widest letters: it errs on the side of being seen.
    internal override bool FindSphere(out Vector3 center, out float radius)
    {
        const float WidestLetterEms = 1.1f, LineEms = 1.2f;
        int longest = 0, lines = 1, run = 0;
        foreach (char character in Text)
        {
            (run, lines) = character == '\n' ? (0, lines + 1) : (run + 1, lines);
            longest = Math.Max(longest, run);
        }
        float width = MaxWidth > 0 ? MathF.Min(MaxWidth, longest * Size * WidestLetterEms) : longest * Size * WidestLetterEms;
        var half = new Vector3(width, lines * Size * LineEms, 0) / 2;
        return SphereAround(Vector3.Zero, FacesCamera ? new(half.Length()) : half, out center, out radius);
    }

    /// <summary>
    /// Sets the text, allocating only when it has changed. Use it in frame steps: <c>label.Show($"{money}$")</c>.
    /// </summary>
    public void Show(ref DefaultInterpolatedStringHandler text)
    {
        if (!text.Text.SequenceEqual(Text))
            Text = text.ToString();
        text.Clear();
    }
}

namespace PocketArcade.Services;

/// <summary>A number of frames and the real time that they took.</summary>
readonly record struct FrameTally(int Frames, double Seconds)
{
    public float Rate => Frames == 0 || Seconds == 0 ? 0 : (float)Math.Round(Frames / Seconds);

    public int WholeSeconds => (int)Math.Round(Seconds, MidpointRounding.ToEven);

    public static FrameTally operator +(FrameTally a, FrameTally b) => new(a.Frames + b.Frames, a.Seconds + b.Seconds);
}

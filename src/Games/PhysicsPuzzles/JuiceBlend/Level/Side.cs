namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The tags and animation states of the small-ball or the big-ball side.</summary>
public sealed record Side(
    IReadOnlyList<string> DotTags, string DotOn, string DotOff, string BarOn, string BarOff, string Down, string Up)
{
    public static readonly Side Small =
        new(Tags.SmallDots, "dotTapped", "dotUnTapped", "sbar_tapped", "sbar_untapped", "pipe_down", "pipe_up");

    public static readonly Side Big =
        new(Tags.BigDots, "bdotTapped", "bdotUnTapped", "bbar_tapped", "bbar_untapped", "bpipe_down", "bpipe_up");
}

namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The lost screen's shade, which fades in to 0.7.</summary>
public sealed class scr_zi_bg : AlphaFade
{
    protected override float Limit => 0.7f;
}

namespace PocketArcade.RunnerAction.StagedScenes.TimingTap;

/// <summary>Shows the verdict of each tap over the dial, popping it in again at every tap.</summary>
public sealed class TapVerdict : Behaviour
{
    public const string GreenText = "GREEN!", RedText = "RED!";

    public required scr_yeb_player Player { get; init; }

    public required Label Label { get; init; }

    int shown;

    protected override void OnFrame()
    {
        if (Player.Taps == shown)
            return;
        shown = Player.Taps;
        bool green = Player.LastVerdict == scr_yeb_player.Green;
        Label.Text = green ? GreenText : RedText;
        Label.Color = green ? Palette.Leaf : Palette.Coral;
        Label.Node.Active = true;
        Label.Node.Get<Animator>().Restart(Clips.PopInName);
    }
}

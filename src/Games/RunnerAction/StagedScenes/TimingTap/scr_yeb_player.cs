namespace PocketArcade.RunnerAction.StagedScenes.TimingTap;

/// <summary>The runner on the dial. A tap logs "green" while it is inside the zone tagged "win", and "red" otherwise.</summary>
public sealed class scr_yeb_player : Behaviour
{
    public const string WinTag = "win";
    public const string Green = "green", Red = "red";

    /// <summary>Inside the "win" zone.</summary>
    public bool onGreen;

    /// <summary>Taps judged so far, for the verdict on the screen.</summary>
    public int Taps { get; private set; }

    /// <summary>What the last tap logged.</summary>
    public string LastVerdict { get; private set; } = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == WinTag)
            onGreen = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == WinTag)
            onGreen = false;
    }

    protected override void OnFrame()
    {
        if (!Input.ButtonPressed(Input.Fire1))
            return;
        LastVerdict = onGreen ? Green : Red;
        Taps++;
        Log.Info(LastVerdict);
    }
}

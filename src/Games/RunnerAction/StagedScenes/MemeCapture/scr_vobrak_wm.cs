namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The melon: when it meets the floor it breaks into its two halves, which go on as objects of their own.</summary>
public sealed class scr_vobrak_wm : Behaviour
{
    public const string FloorTag = "Floor";
    public const string HalvesName = "semi";
    public const string FirstHalf = "semi1", SecondHalf = "semi2";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != FloorTag)
            return;
        var halves = Node.Child(HalvesName);
        halves.Active = true;
        Node.Child($"{HalvesName}/{FirstHalf}").SetParent(null);
        Node.Child($"{HalvesName}/{SecondHalf}").SetParent(null);
        Node.Active = false;
    }
}

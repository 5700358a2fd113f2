namespace PocketArcade.RunnerAction.HexRace;

/// <summary>
/// Brings the steering hint back while the fox is held against a block or a cliff: a newcomer who lets it run on its
/// own does not see that a drag turns it away.
/// </summary>
public sealed class HeldNudge : Behaviour
{
    public const string Shown = "shown", Hidden = "hidden";

    // Looked at twice a second; a fox that has crept less than this far in that time is held.
    const float SampleSeconds = 0.5f, HeldDistance = 1.5f;
    const int HeldSamples = 3;
    const float HideSeconds = 0.25f;

    public required scr_qi_player Fox { get; init; }
    public required Node Hint { get; init; }
    public required SteeringHint FirstHint { get; init; }

    scr_qi_con_global race = null!;
    Vector3 lastPlace;
    float sampleTimer;
    int heldSamples;
    bool shown;

    protected override void OnStart()
    {
        race = Scene.Tagged(Tags.Controller).Get<scr_qi_con_global>();
        lastPlace = Fox.Node.Position;
    }

    protected override void OnFrame()
    {
        if (race.win || race.lost || Input.PointerPressed)
        {
            heldSamples = 0;
            Show(false);
            return;
        }
        sampleTimer += Time.Delta;
        if (sampleTimer < SampleSeconds)
            return;
        sampleTimer = 0;
        var place = Fox.Node.Position.WithY(0);
        heldSamples = Vector3.Distance(place, lastPlace) < HeldDistance ? heldSamples + 1 : 0;
        lastPlace = place;

        // The first hint may still be up, in which case the fox is told already.
        Show(heldSamples >= HeldSamples && (FirstHint.Gone || !FirstHint.Node.Active));
    }

    void Show(bool show)
    {
        if (show == shown)
            return;
        shown = show;
        if (show)
            Hint.Active = true;
        else
            After(HideSeconds, () => Hint.Active = shown);
        Hint.Get<Animator>().Play(show ? Shown : Hidden);
    }
}

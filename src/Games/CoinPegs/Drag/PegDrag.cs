namespace PocketArcade.CoinPegs;

/// <summary>
/// What every kind of peg drag shares: picking, following the pointer, the marker's colour and where a release leads.
/// Each peg listens to the pointer for itself. Finding a peg to merge into is in the <c>Merge</c> file.
/// </summary>
public abstract partial class PegDrag : Behaviour
{
    /// <summary>The depth of a peg at rest or under the pointer.</summary>
    public const float RestZ = 0.18f;

    const float HolderTop = 0.2f;
    const float PiggyBankTop = 1.79f;
    const float MoveSeconds = 0.1f;
    static readonly Color color_pegMarkerRed = new(1, 0, 0, 0.5f);
    static readonly Color color_pegMarkerBlue = new(0, 0, 1, 0.5f);

    /// <summary>The mask of the layers on which pegs can be picked.</summary>
    public required int peg_layer;
    public float min_x = -1.6f, max_x = 1.6f, min_y = PegHolder.SlotY, max_y = 8.3f;

    /// <summary>The peg that the last press hit, which may be another one than this.</summary>
    public Node? target;

    /// <summary>Whether this peg is held.</summary>
    public bool _mouseState;
    public Vector3 target_draggedStartPos;
    public float clamped_target_pos_x, clamped_target_pos_y;

    MeshRenderer peg_marker_meshRend = null!;
    Color color_pegMarkerGreen;
    Vector3 screenSpace, offset;

    /// <summary>Where the peg is gliding to, until it is there.</summary>
    public Vector3? Destination { get; private set; }

    protected scr_qo_globalCon Con { get; private set; } = null!;
    protected scr_jb_peg Peg { get; private set; } = null!;
    protected bool CoinInPlay => !Con.coinButton.Get<scr_dropCoinButton>().coinButtonActive;

    /// <summary>The lowest height at which a peg stays on the board.</summary>
    protected abstract float BoardLine { get; }

    /// <summary>Whether the pointer can move pegs at the moment.</summary>
    protected virtual bool PointerWorks => !CoinInPlay;

    /// <summary>The peg under the pointer, if any.</summary>
    public Node? GetClickedObject() => HitUnderPointer(peg_layer)?.Node.Parent;

    protected override void OnStart()
    {
        (Con, Peg) = (Scene.Controller, Get<scr_jb_peg>());
        peg_marker_meshRend = Node.Child("peg_marker").Get<MeshRenderer>();
        color_pegMarkerGreen = peg_marker_meshRend.Color;
        mergeDottedLine = Node.Child("mergeDottedLine").Hidden();
        mergeFX = Node.Child("mergeFX").Hidden();
    }

    protected override void OnFrame()
    {
        if (PointerWorks)
            FollowPointer();
        if (target == Node)
            FindMergeTarget();
    }

    protected virtual void OnLifted() { }

    /// <summary>Called at a release, before its outcome.</summary>
    protected virtual void OnDropped(DropZone zone, bool merges) { }

    protected virtual void OnSentBack() { }

    /// <summary>Moves the peg back to where it came from, or into a slot. A move always runs to its end.</summary>
    protected virtual IEnumerable<Wait> SettleAt(Vector3 end) => TimedMove.Glide(Node, end, MoveSeconds, Time);

    // A slot stays taken while its peg glides back to it, so that nothing is bought into it meanwhile.
    IEnumerable<Wait> GlideTo(Vector3 end)
    {
        Destination = end;
        foreach (var wait in SettleAt(end))
            yield return wait;
        Destination = null;
    }

    void FollowPointer()
    {
        if (Input.PointerPressed)
        {
            target = GetClickedObject();
            if (target == Node && !_mouseState && !IsMergedAway)
                Lift();
        }
        if (_mouseState && Input.PointerReleased)
            Drop();
        if (_mouseState && target == Node)
            Drag();
    }

    void Lift()
    {
        _mouseState = Peg.pegLifted = true;
        target_draggedStartPos = Node.Position;
        screenSpace = Scene.Camera.ToScreen(Node.Position);
        offset = Node.Position - Scene.Camera.ToWorld(Input.Pointer, screenSpace.Z);
        OnLifted();
    }

    void Drag()
    {
        var wanted = Scene.Camera.ToWorld(Input.Pointer, screenSpace.Z) + offset;
        clamped_target_pos_x = Math.Clamp(wanted.X, min_x, max_x);
        clamped_target_pos_y = Math.Clamp(wanted.Y, min_y, max_y);
        Node.Position = new(clamped_target_pos_x, clamped_target_pos_y, RestZ);

        var zone = ZoneAt(Node.Position.Y);
        peg_marker_meshRend.Enabled = zone != DropZone.PiggyBank;
        if (OverlapsEqualPeg && (OverlapsAnything || zone == DropZone.Funnel))
            PaintMarker(color_pegMarkerBlue);
        else if (OverlapsEqualPeg || OverlapsAnything || zone == DropZone.Funnel)
            peg_marker_meshRend.Paint(color_pegMarkerRed, color_pegMarkerRed.WithAlpha(1));
        else
            PaintMarker(color_pegMarkerGreen);
    }

    void Drop()
    {
        _mouseState = Peg.pegLifted = false;
        PaintMarker(color_pegMarkerGreen);

        // A quick flick can end on a peg that no earlier frame saw it over.
        FindMergeTarget();
        var zone = ZoneAt(Node.Position.Y);
        var partner = OverlapsEqualPeg ? belowPegtoBeMergedTo : null;
        OnDropped(zone, merges: partner is not null);

        if (partner is not null)
            MergeInto(partner, zone);
        else if (OverlapsEqualPeg || OverlapsAnything || zone is DropZone.PiggyBank or DropZone.Funnel)
            TargetMoveBacktoStartPos();
        else if (zone == DropZone.Holder)
            SnapToSlot(Node.Position.X);
    }

    void SnapToSlot(float x)
    {
        if (x < -PegHolder.HalfSpacing)
            TargetMoveToSquareLeft();
        else if (x > PegHolder.HalfSpacing)
            TargetMoveToSquareRight();
        else if (MathF.Abs(x) < PegHolder.HalfSpacing)
            TargetMoveToSquareMid();
    }

    void TargetMoveToSquareLeft() => Run(GlideTo(PegHolder.Left));

    void TargetMoveToSquareMid() => Run(GlideTo(PegHolder.Middle));

    void TargetMoveToSquareRight() => Run(GlideTo(PegHolder.Right));

    void TargetMoveBacktoStartPos()
    {
        Run(GlideTo(target_draggedStartPos));
        OnSentBack();
    }

    DropZone ZoneAt(float y) => y switch
    {
        < HolderTop => DropZone.Holder,
        > HolderTop and < PiggyBankTop => DropZone.PiggyBank,
        >= PiggyBankTop when y < BoardLine => DropZone.Funnel,
        _ => DropZone.Board,
    };

    void PaintMarker(Color color) => peg_marker_meshRend.Paint(color, color);
}

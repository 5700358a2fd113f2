/*
 * Decides each frame whether this peg may be dragged, and adds a level's own effects to the drag
 * that PegDrag runs. OnFrame tests the stored mode first, then the super-merge, then the win timer
 * and freeze; only past these does the base class read the pointer and call back into the hooks
 * overridden here. A release can also end the tutorial's first lesson, which glides the peg to its
 * ring and freezes it there. Glides last several frames, so glidingToRing blocks the pointer
 * meanwhile.
 */
namespace PocketArcade.CoinPegs;

/// <summary>
/// The drag of a level's pegs: it adds sounds, ranks, the tutorial's first peg and the super-merge after a win.
/// </summary>
public sealed class scr_qo_dragNdrop2 : PegDrag
{
    /// <summary>Where the tutorial wants its first peg.</summary>
    public static readonly Vector3 RingPosition = new(-1.18f, 7.63f, RestZ);

    const int StandardMode = 0, AlwaysMovableMode = 1;
    const float LiftShift = 0.25f;
    const float LiftedZ = -0.5f;
    const float RingSeconds = 0.5f;
    const float SuperMergeSeconds = 2;
    const float SuperMergeEarliest = 0.1f, SuperMergeLatest = 0.5f;

    // A merge sounds higher the bigger the peg it makes: its pitch rises by a tenth for each power.
    const float PowersPerWholePitch = 10, MergeBasePitch = 0.8f;

    /// <summary>The value of the pegs whose merge is the tutorial's "+4" merge.</summary>
    const int Plus4MergeValue = 2;
    static readonly Vector3 SuperMergePosition = new(0, 2.9f, 0.3f);
    static readonly Vector3 BehindTheBoard = new(0, 3.1f, 10);

    /// <summary>The peg has been merged into another, and is parked out of sight.</summary>
    public bool deleted;
    public bool thisIsTutLevel1stPeg;

    /// <summary>Holds the tutorial's first peg in its ring.</summary>
    public bool freeze;

    scr_qo_soundsCon sounds = null!;
    Node restOfPeg = null!;
    float superMergeMove_delay, superMergeMove_delayTimer;
    bool superMergeMove_done, hidingTut2point1_done, glidingToRing;

    /// <summary>
    /// With the base class's limits, a release at height 2.0 falls in the funnel and sends an
    /// unmerged peg back, while 2.6 or above counts as the board.
    /// </summary>
    protected override float BoardLine => 2.6f;
    protected override bool PointerWorks => !glidingToRing && (AlwaysMovable || !CoinInPlay);

    bool AwaitsFirstPlacement => thisIsTutLevel1stPeg && !hidingTut2point1_done && Con.IsTutorial && Con.IsBeginner;
    int Mode => Store.GetInt(CoinKeys.PegsAlwaysMovable);

    /// <summary>In this A/B variant pegs can be moved while a coin falls, and make no sound.</summary>
    bool AlwaysMovable => Mode == AlwaysMovableMode;

    protected override void OnStart()
    {
        base.OnStart();
        sounds = Scene.SoundHub;
        restOfPeg = Node.Child("peg_marker/peg");
        // Each peg draws its own delay, so the pegs set off at different moments and not as one
        // block.
        superMergeMove_delay = Random.Range(SuperMergeEarliest, SuperMergeLatest);
    }

    protected override void OnFrame()
    {
        // A stored mode other than 0 or 1 returns here, so neither dragging nor the super-merge
        // runs.
        if (AlwaysMovable)
            Log.Info("IsPegsAlwaysMovable TRUE");
        else if (Mode != StandardMode)
            return;

        if (Con.tut_over && !Con.IsBeginner)
            freeze = false;
        // The super-merge comes before the freeze test, so a peg held in its ring still joins it.
        if (Con.superMerge)
            JoinSuperMerge();
        else if (Con.win_timer == 0 && !freeze)
            base.OnFrame();
    }

    protected override bool IsInTheWay(Collider other) => other.Tag is Tags.PegMarker or Tags.KeepClear;

    protected override bool CanMergeWith(scr_jb_peg other) => !other.thisIsStationaryPeg;

    protected override void OnLifted()
    {
        // The shift is relative, on x and y alike, and OnDropped adds the same 0.25 back. The two
        // must stay paired, or the body drifts away from its marker.
        ShiftBody(-LiftShift, LiftedZ);
        LetCoinThrough(true);
        Play(sounds.sfx_pegLift);
    }

    protected override void OnDropped(DropZone zone, bool merges)
    {
        ShiftBody(LiftShift, RestZ);
        LetCoinThrough(false);
        Play(sounds.sfx_pegDrop);
        if (AwaitsFirstPlacement && (zone == DropZone.Board || merges))
            FinishFirstPegLesson(merges);
    }

    protected override void OnSentBack() => Play(sounds.sfx_pegMoveBack);

    protected override IEnumerable<Wait> SettleAt(Vector3 end)
    {
        // OnDropped has just switched the collider back on, so it goes off again for the glide.
        // Ending the iteration early would leave it off.
        LetCoinThrough(true);
        foreach (var wait in base.SettleAt(end))
            yield return wait;
        LetCoinThrough(false);
    }

    protected override void OnMerged(scr_jb_peg into, DropZone zone)
    {
        Con.num_rankProgress = Con.num_rankProgress.Plus(into.peg_number);
        // Other merges set the milestones in memory only.
        bool saved = zone == DropZone.Board && !AlwaysMovable;
        Reach(ref Con.firstMerge_done, CoinKeys.FirstMergeDone, saved);
        if (into.peg_number == Plus4MergeValue)
            Reach(ref Con.plus4Merge_done, CoinKeys.Plus4MergeDone, saved);

        if (AlwaysMovable)
            return;
        // The divisor is a float, which keeps the tenths: a power of 3 gives 3 / 10 + 0.8 = 1.1.
        sounds.audio_source_merge.Pitch = into.PegTwoPower / PowersPerWholePitch + MergeBasePitch;
        sounds.audio_source_merge.Play(sounds.sfx_pegMerge);
    }

    protected override void OnParked() => deleted = true;

    /// <summary>
    /// Storage is written only while the flag is still false, so later merges cost no further
    /// write.
    /// </summary>
    void Reach(ref bool milestone, string key, bool saved)
    {
        if (!milestone && saved)
            Store.SetInt(key, 1);
        milestone = true;
    }

    void ShiftBody(float by, float z) => restOfPeg.Position = (restOfPeg.Position.XY + new Vector2(by)).WithZ(z);

    void LetCoinThrough(bool through)
    {
        // In standard mode the pointer is ignored while a coin is in play, so the collider can
        // stay on.
        if (AlwaysMovable)
            Peg.colliderMesh.Parent!.Get<BoxCollider2D>().Enabled = !through;
    }

    void Play(Sound sound)
    {
        if (!AlwaysMovable)
            sounds.audio_source_reg.Play(sound);
    }

    void FinishFirstPegLesson(bool merges)
    {
        hidingTut2point1_done = true;
        var hint = Scene.Tagged(Tags.LeftBuyButton).Get<scr_buyPegButton>().tut2point1;
        hint.Child("arrow").Get<Animator>().SetBool("exit", true);
        // A merging peg goes into its partner, so there is nothing to bring to the ring and the
        // next step shows at once.
        if (merges)
            AskForNextDrop(hint);
        else
            Run(firstPegMoveToRing(hint));
    }

    // A peg picked up on the way would freeze in the player's hand.
    IEnumerable<Wait> firstPegMoveToRing(Node hint)
    {
        glidingToRing = true;
        foreach (var wait in TimedMove.Glide(Node, RingPosition, RingSeconds, Time))
            yield return wait;
        (glidingToRing, freeze) = (false, true);
        // Comes after the glide, so that deactivateCoinButton is cleared only once the peg rests
        // in its ring.
        AskForNextDrop(hint);
    }

    void AskForNextDrop(Node hint)
    {
        hint.Child("dottedCircle_pos").Active = false;
        var dropButton = Scene.DropButton;
        (dropButton.tutShown, dropButton.tut1.Active) = (false, true);
        Con.deactivateCoinButton = false;
    }

    void JoinSuperMerge()
    {
        superMergeMove_delayTimer += Time.Delta;
        if (superMergeMove_done || superMergeMove_delayTimer <= superMergeMove_delay)
            return;
        // Set before the glide starts, because this method runs every frame and would otherwise
        // start another one each time.
        superMergeMove_done = true;
        mergeDottedLine.Get<SpriteRenderer>().Enabled = Peg.peg_txt.Enabled = false;
        // A merged peg is already parked out of sight, and gliding would bring it back into view.
        if (!deleted)
            Run(TargetMoveToSuperMerge());
    }

    IEnumerable<Wait> TargetMoveToSuperMerge()
    {
        foreach (var wait in TimedMove.Glide(Node, SuperMergePosition, SuperMergeSeconds, Time))
            yield return wait;
        Node.Position = BehindTheBoard;
    }
}

/*
 * Keeps a peg's value, tilt and look in step with its public fields. OnStart finds the child
 * nodes, sets a tilt through ChooseTilt and remembers the collider's colours. OnFrame then derives
 * the number from PegTwoPower and takes one display path, by priority: flash, fixed, lifted, at
 * rest. The rotation fields count only if set before OnStart, while hitHighlight and pegLifted
 * take effect on later frames. The tutorial flags live on the scene's controller, so pegs share
 * them.
 */
namespace PocketArcade.CoinPegs;

/// <summary>A peg worth a power of two. It takes its tilt, shows its value and colour, and flashes when hit.</summary>
public sealed class scr_jb_peg : Behaviour
{
    /// <summary>The largest power whose value fits an int.</summary>
    public const int MaxPower = 30;

    /// <summary>The <see cref="peg_type"/> of a peg whose right end is raised, so that the coin bounces to the left.</summary>
    public const int RisingType = 1;
    public const int FallingType = 2;

    const float FlashSeconds = 0.075f;
    const int LeastTilt = 10, TiltLimit = 35;
    const int FirstRisingTilt = 35, FirstFallingTilt = -45;
    /// <summary>
    /// Consecutive orders keep the label above the sprite, and the sprite above the base, once all
    /// three are lifted.
    /// </summary>
    const int BaseOrder = 3002, SpriteOrder = 3003, LabelOrder = 3004;
    static readonly Color col_pink = new(1, 0, 1);
    static readonly Color MultiplierFlash = new(0, 1, 1);
    static readonly Color MultiplierFlashGlow = new(1, 0.9215686f, 0.0156863f);

    public required Node colliderMesh, baseMesh, newArtPegBase;
    public required SpriteRenderer pegSprite;

    public IReadOnlyList<Color> newArtColliderColors = PegColors.Bars, newArtColliderEmissionColors = PegColors.BarGlows;
    public IReadOnlyList<Color> colliderColors = PegColors.Bars, colliderEmissionColors = PegColors.BarGlows;
    public IReadOnlyList<Color> baseColors = PegColors.Bases, baseEmissionColors = PegColors.BaseGlows;

    /// <summary>
    /// Change this to change the peg's worth: OnFrame overwrites peg_number from it every frame.
    /// </summary>
    public int PegTwoPower;
    public int peg_number = 1;
    public int peg_type;
    public bool thisIsStationaryPeg, thisIsMultiPegOrOther, thisIsSawBlade;
    public bool RotSetAtStart, RotSetViaLoading;
    /// <summary>
    /// Read only when RotSetAtStart is set. The default of -1 matches no preset, so it gives the
    /// fallback tilt of 32.
    /// </summary>
    public int RotSetAtStart_type = -1;

    public bool hitHighlight, pegLifted;
    public Label peg_txt = null!;
    public MeshRenderer colliderMeshMat = null!;
    public Node smoothRec = null!;

    scr_dropCoinButton coinBtn = null!;
    MeshRenderer pegMarker = null!;
    Color startingColliderColor, startingColliderEmissionColor;
    float hit_timer;

    /// <summary>
    /// Lifts a peg that is drawn as a sprite above the win screen's veil. Pegs drawn as meshes stay as they are.
    /// </summary>
    public void MovePegSpriteUpSortOrder()
    {
        if (!pegSprite.Node.Active || thisIsStationaryPeg || thisIsMultiPegOrOther || thisIsSawBlade)
            return;
        (newArtPegBase.Get<Renderer>().Order, pegSprite.Order, peg_txt.Order) = (BaseOrder, SpriteOrder, LabelOrder);
    }

    protected override void OnStart()
    {
        coinBtn = Scene.DropButton;
        pegMarker = Node.Child("peg_marker").Get<MeshRenderer>();
        var peg_collider = pegMarker.Node.Child("peg/collider");
        peg_txt = peg_collider.Child("peg_txt").Get<Label>();
        smoothRec = peg_collider.Child("smooth_rec");
        ShowValue();

        peg_collider.Find<PolygonCollider2D>()?.Enabled = false;
        // A tilt set by loading skips ChooseTilt altogether, so such a peg does not use up a
        // tutorial flag. A null tilt leaves the node's rotation as it stands.
        if (!RotSetViaLoading && ChooseTilt(Scene.Controller) is { } tilt)
            peg_collider.LocalEulerAngles = new(-90, tilt, 0);

        colliderMeshMat = colliderMesh.Get<MeshRenderer>();
        (startingColliderColor, startingColliderEmissionColor) = (colliderMeshMat.Color, colliderMeshMat.Emission);
        if (!thisIsStationaryPeg)
            pegSprite.Node.Active = baseMesh.Get<MeshRenderer>().Enabled = false;
    }

    protected override void OnFrame()
    {
        // Clamping must come before the shift: 1 << 31 is negative, and 1 << 32 wraps round to 1.
        // Power 3 gives 8, and power 30 gives 1073741824.
        PegTwoPower = Math.Clamp(PegTwoPower, 0, MaxPower);
        peg_number = 1 << PegTwoPower;
        ShowValue();

        if (hitHighlight)
            Flash();
        else if (thisIsStationaryPeg)
            ShowFixed();
        else if (pegLifted)
            newArtPegBase.Active = false;
        else
            ShowAtRest();
    }

    /// <summary>
    /// Returns the angle in degrees, or null to keep the present one. A preset wins over the
    /// tutorial, and the tutorial over chance.
    /// </summary>
    int? ChooseTilt(scr_qo_globalCon con)
    {
        if (RotSetAtStart)
            return thisIsStationaryPeg ? 0 : PresetTilt(RotSetAtStart_type);

        // The tutorial's first two pegs lean the same way for everybody.
        if (con.IsTutorial && peg_type == RisingType && !con.secondPegSpawned)
        {
            // Raising the flag here makes the next rising peg fall through to a random tilt.
            con.secondPegSpawned = true;
            return FirstRisingTilt;
        }
        if (con.IsTutorial && peg_type == FallingType && !con.firstPegSpawned)
        {
            con.firstPegSpawned = Get<scr_qo_dragNdrop2>().thisIsTutLevel1stPeg = true;
            return FirstFallingTilt;
        }
        return peg_type switch
        {
            RisingType => Random.Range(LeastTilt, TiltLimit),
            FallingType => Random.Range(-LeastTilt, -TiltLimit),
            _ => null,
        };
    }

    static int PresetTilt(int type) => type switch { 1 => 15, 2 => -20, 3 => -45, 4 => -40, 5 => -50, _ => 32 };

    void ShowValue()
    {
        // The saw blade's minus sign appears only if thisIsMultiPegOrOther is set as well;
        // thisIsSawBlade alone shows a plain peg value.
        if (thisIsMultiPegOrOther)
            peg_txt.Show($"{(thisIsSawBlade ? "-" : "X")}{peg_number}");
        else
            peg_txt.ShowPegValue(peg_number);
    }

    void Flash()
    {
        if (!thisIsStationaryPeg)
            colliderMeshMat.Paint(Color.White, Color.White);
        else if (thisIsMultiPegOrOther)
            colliderMeshMat.Paint(MultiplierFlash, MultiplierFlashGlow);
        else
            colliderMeshMat.Paint(col_pink, col_pink);

        // The flash ends on the first frame that takes the timer past FlashSeconds. At 60 frames a
        // second that is the fifth, at about 0.083. The resting colours return on the frame after.
        hit_timer += Time.Delta;
        if (hit_timer <= FlashSeconds)
            return;
        (hit_timer, hitHighlight) = (0, false);
        if (!thisIsStationaryPeg)
            smoothRec.Animate("pegColliderSmoothMesh");
    }

    void ShowFixed()
    {
        if (thisIsMultiPegOrOther)
            colliderMeshMat.Paint(baseEmissionColors[0], colliderEmissionColors[0]);
        else
            colliderMeshMat.Paint(startingColliderColor, startingColliderEmissionColor);
    }

    // The base and the marker say "this can be moved", so they dim while a coin is in play.
    void ShowAtRest()
    {
        // The colours stop at index 10, so power 12 is painted like power 10 and stays within the
        // default tables of eleven entries.
        int shade = PegColors.IndexOf(PegTwoPower);
        colliderMeshMat.Paint(newArtColliderColors[shade], newArtColliderEmissionColors[shade]);
        if (PegTwoPower <= PegColors.LastPower)
            newArtPegBase.Active = true;
        newArtPegBase.Get<Animator>().SetBool("dis", !coinBtn.coinButtonActive);
        pegMarker.Enabled = coinBtn.coinButtonActive;
    }
}

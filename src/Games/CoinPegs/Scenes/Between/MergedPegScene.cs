/*
 * Lays out the offer of a merged peg: the large peg, a claim button with a pointing finger, a
 * button to decline, and a note with a small peg below it. Build hangs these on one stage node at
 * Center, where the camera also looks, so their positions are relative to the middle of the view.
 * The helpers return loose nodes or parts, and Build places them and wires those that change to
 * the controller behaviour, which it therefore adds last.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The scene after a win, which offers the merged peg for the next level.</summary>
static class MergedPegScene
{
    /// <summary>The middle of the view: the scene stands round the fixed place of the peg's doubling effect.</summary>
    static readonly Vector2 Center = new(15.21f, -1.3f);

    const float PegY = 1.3f;
    const int ButtonOrder = 20;

    /// <summary>The offer line's sizes are in points, which this turns into world units.</summary>
    const float PointSize = 0.017f;

    /// <summary>
    /// At 150 pixels a unit this is 690 by 217.5, which matches the 690 by 218 of both claim
    /// sprites, so swapping them does not stretch the face.
    /// </summary>
    static readonly Vector2 ClaimSize = new(4.6f, 1.45f);

    public static void Build(Scene scene)
    {
        var con = scene.Add("con").Tagged(Tags.Controller).With(new scr_qo_mockGlobalCon());
        scene.AddMusic(playing: true);
        scene.AddFlatCamera(Backdrops.HalfHeight, Center);
        if (scene.Game.NewArt)
            Backdrops.AddSky(scene, Palette.Violet.Darker(0.15f), Palette.Pink);
        else
            Backdrops.AddNight(scene);

        var stage = scene.Add("stage").At(Center);
        stage.Add(OfferedPeg()).At(0, PegY);
        stage.Add(OfflinePopUp.Build());
        // This is the button's own face, whose sprite the controller can replace, and not the
        // video icon below it.
        var claim = stage.Add(ClaimButton()).At(0, -2.5f, -1).Get<SpriteRenderer>();
        stage.Add(Finger()).At(2.15f, -3.3f, -2);
        var decline = NoThanksButton();
        stage.Add(decline.Node).At(0, -4.4f, -1);

        // Initializers run from top to bottom, and obj_startLevelNwith looks up the "declineNote"
        // node that nextLevelPegText creates, so keep those two in this order. At PointSize the
        // offer's 36 points come to about 0.61 units, and its width limit of 305 to about 5.2.
        con.Add(new scr_qo_globalConProgMergedPeg
        {
            obj_takeThisToLevelN = stage.Add("offer").At(0, 4.9f).Scaled(PointSize)
                .AddLabel("", 36, maxWidth: 305, order: 2).Node,
            newArtTakeToNextLevel = stage.Add(NewArtScenery()),
            RVButton = claim,
            newRVButtonSprite = Sprites.Button(690, 218, Palette.Leaf),
            noThanksText = decline.Caption,
            oldNoThanksButtonMesh = decline.Face,
            oldNoThanksButtonMeshOutline = decline.Outline,
            oldWalls = [.. Backdrops.AddRails(stage), AddOldOfferPlate(stage)],
            buttonSpaceBarSpriteLeft = AddRule(stage, x: -2.5f),
            buttonSpaceBarSpriteRight = AddRule(stage, x: 2.5f),
            nextLevelPeg = stage.Add(SmallPeg()).At(1.9f, -5.55f),
            nextLevelPegText = stage.Add("declineNote").At(-0.7f, -5.55f),
            obj_startLevelNwith = stage.Child("declineNote").Add("startLevelNwith").AddLabel("", 0.4f, maxWidth: 3.8f).Node,
        });
    }

    static Node OfferedPeg()
    {
        var group = new Node("offeredPeg").AddPopIn(Clips.Hover(0.15f)).Node;
        group.Add("rays").At(0, 0, 3).With(new Animator(WinArt.SlowSpin)).AddSprite(WinArt.Sunburst, 7.4f, order: -1);
        var peg = new ShowPeg("mergedPeg", order: 2);
        // Nothing here switches the base, so it comes and goes with the bar's sprite.
        peg.BaseSprite.Node.SetParent(peg.BarSprite.Node);
        // ShowPeg creates this node hidden. Its own switch must be on for it to appear whenever
        // its new parent does.
        peg.BaseSprite.Node.Active = true;
        group.Add(peg.Node).Scaled(5).Add(new scr_qo_progMergedPeg_peg
        {
            colliderMesh = peg.BarMesh,
            baseMesh = peg.BaseMesh,
            newArtPegSprite = peg.BarSprite,
            FX_spawn = Effects.Once(3, Effects.Stars(Palette.Gold) with { Flat = false }, Effects.Ripple(Color.White)),
        });
        return group;
    }

    static Node SmallPeg()
    {
        var peg = new ShowPeg("miniMergedPeg", order: 2);
        return peg.Node.Scaled(1.5f).With(new scr_qo_miniMergedPeg { colliderMesh = peg.BarMesh, baseMesh = peg.BaseMesh });
    }

    static Node ClaimButton()
    {
        var button = new Node("RV_claim").AddSprite(Sprites.Button(690, 218, Palette.Sky), ClaimSize, order: ButtonOrder).Node;
        button.Add("video").At(-1.35f, 0.05f).AddSprite(Icons.Video, 0.95f, order: ButtonOrder + 1);
        button.Add("caption").At(0.55f, 0.05f).AddLabel("CLAIM", 0.72f, order: ButtonOrder + 1);
        // The conditions keep the clips apart: the pulse needs both flags to be false, so it
        // yields to a press or to the "noAds" wobble. A further clip would need the pulse to
        // exclude its flag too.
        button.AddAnimator(
            Clips.Pulse(peak: 1.04f).When("clicked", false).When("noAds", false),
            Clip.Hold("clicked", 0.12f).When("clicked").Scale([1, 0.9f]),
            Clip.Once("noAds", 0.4f).When("noAds").TurnZ([0, 4, -4, 0]));
        return button.With(
            new BoxCollider { Size = ClaimSize.WithZ(0.2f), IsTrigger = true },
            new scr_qo_RVbutton { thisIsEOLmergedPegRV = true },
            new scr_qo_ProgMergedPeg_RVclaim());
    }

    /// <summary>
    /// The hand shrinks to 0.88 as it moves up towards the claim button, which reads as a tap. Its
    /// order puts it above the button's caption.
    /// </summary>
    static Node Finger() => new Node("finger").Turned(28)
        .With(new scr_qo_progMerged_finger())
        .With(new Animator(Clip.Loop("tap", 0.9f).Scale([1.05f, 0.88f, 1.05f]).MoveY([-0.12f, 0.05f, -0.12f])))
        .AddSprite(Icons.Hand, 1.05f, order: ButtonOrder + 2).Node;

    /// <summary>
    /// The "late" clip scales the root node up from 0. The collider sits on that node, so the area
    /// that takes taps grows together with the picture.
    /// </summary>
    static ContinueButton NoThanksButton()
    {
        var button = new ContinueButton("noThanks", "no thanks", new(3.3f, 0.95f), Palette.Violet, ButtonOrder);
        button.Node.With(
            new scr_qo_progMergedPeg_noThanks(),
            new scr_qo_progMerged_noThanks(),
            new Animator(Clip.Once("late", 1.2f).When("isABtest3").Scale(Curve.Eased(0, 1, Ease.OutBack, start: 0.7f))));
        return button;
    }

    /// <summary>
    /// The ribbon rides on the cloud layer, so the controller gets both as one node to switch.
    /// </summary>
    static Node NewArtScenery()
    {
        var scenery = Backdrops.Clouds("newArtTakeToNextLevel", opacity: 0.22f);
        scenery.Add("ribbon").At(0, 4.72f).AddSprite(WinArt.Ribbon, 7.2f, order: 1);
        return scenery;
    }

    /// <summary>
    /// The plate shares order 1 with the new art's ribbon, and the offer text at order 2 draws over
    /// either.
    /// </summary>
    static Node AddOldOfferPlate(Node stage) =>
        stage.Add("offerPlate").At(0, 4.85f).AddSprite(Sprites.Button(900, 190, Palette.Gold), 6, order: 1).Node;

    /// <summary>
    /// Each rule is 1.2 wide, so at x = 2.5 it starts at 1.9, just clear of the decline button's
    /// edge at 1.65.
    /// </summary>
    static Node AddRule(Node stage, float x) =>
        stage.Add("rule").At(x, -4.4f).AddSprite(Sprites.Rounded(120, 8), 1.2f, Palette.Violet).Node;
}

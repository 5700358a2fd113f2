/*
 * Lays out the scene in code and hands the shared nodes and templates to scr_xu_con, where the
 * items look them up. From then on the items run the play: they find the slots by tag and one
 * another by name, so those tags and names tie this layout to the recipes. AddCapture adds the
 * props for the staged failure, which listen for F each on its own.
 */
namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>
/// The bench: three slots in a row with a plant, water and an axe on them, a board in front where the knife rests,
/// and an onlooker on a chair behind, for the staged failure.
/// </summary>
static class WorkbenchScene
{
    /// <summary>
    /// Puts the slots at x -2.2, 0 and 2.2, so water let go left of x -1.1 glides to the plant's
    /// slot.
    /// </summary>
    const float SlotGap = 2.2f;
    const float KnifeRestZ = -2.8f;

    static readonly Vector3 CameraAt = new(0, 9, -10.5f), CameraAim = new(0, 0.2f, 0.4f);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "MERGE THE ITEMS",
            Backdrop = (Palette.Mint.Lighter(0.35f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 60),
            Ground = new() { Width = 40, Depth = 40, Color = Palette.Mint.Lighter(0.2f) },
            Win = null,
            Lose = null,
        });

        var bench = scene.Add("bench");
        bench.Add("mat").At(0, 0.01f, -2.4f).AddMesh(ItemArt.Mat, Palette.Cream.Darker(0.06f));
        var slots = new Node[3];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = bench.Add($"slot{i}").Tagged(ItemNames.SlotTag).At((i - 1) * SlotGap, 0).AddMesh(ItemArt.Slot).Node;
        // Has no slot tag, so no item picks it as its nearest slot. Only the knife heads here, 2.8
        // units from the right slot at 8 a second, in about 0.35 seconds.
        var knifeRest = bench.Add("knife_rest").At(SlotGap, 0, KnifeRestZ);
        knifeRest.Add("board").At(0, 0.05f).AddMesh(ItemArt.Board);

        stage.Con.With(new scr_xu_con
        {
            left_slot_trans = slots[0],
            mid_slot_trans = slots[1],
            right_slot_trans = slots[2],
            right_slot_trans_true = knifeRest,
            outline = ItemTemplates.Outline,
            item_tree = ItemTemplates.Tree,
            item_log = ItemTemplates.Log,
            item_nails = ItemTemplates.Nails,
            item_knife = ItemTemplates.Knife,
            greenWave_fx = ItemTemplates.GreenWave,
        });

        // These three keep their plain names, while spawned results have "(Clone)" added;
        // scr_xu_item looks for each in exactly that form.
        scene.Add(ItemTemplates.Item(ItemNames.Plant, "PLANT", ItemArt.Plant)).At(slots[0].Position);
        scene.Add(ItemTemplates.Item(ItemNames.Water, "WATER", ItemArt.Water)).At(slots[1].Position);
        scene.Add(ItemTemplates.Item(ItemNames.Axe, "AXE", ItemArt.Axe)).At(slots[2].Position);

        AddCapture(scene, stage);
        // Counts as over once GrowTree has spawned a tree, since only a spawned one bears the
        // copy's name.
        stage.Lesson("DRAG THE WATER ONTO THE PLANT", drag: new(-330, 0), at: new(0, -640),
            over: () => scene.FindNamed(ItemNames.Copy(ItemNames.Tree)) is not null);
    }

    // What F stages: the chair goes, the onlooker turns angry, the floor goes red and a cross pops up.
    static void AddCapture(Scene scene, Stage stage)
    {
        scene.Add("red_floor").At(0, 0.01f, 2).AddMesh(Meshes.Box(40, 0.02f, 40), Palette.Coral.Lighter(0.2f)).Node
            .Add(new scr_xu_redFloor());
        var chair = scene.Add("chair").At(-1.2f, 0, 3.2f).Turned(0, 20, 0).With(new scr_xu_chair());
        chair.AddMesh(ItemArt.Chair);
        chair.AddBlobShadow(1.2f, 1.4f);

        // The stamping clip depends on the isAngry flag, which scr_xu_charAni sets on F.
        var onlooker = new Figure { Shirt = Palette.Violet, Jointed = true }.Build("character", Onlooker.Stamping);
        scene.Add(onlooker).At(0.6f, 0, 3.4f).Turned(0, 180, 0).Scaled(1.6f).With(new scr_xu_charAni());
        onlooker.AddBlobShadow(0.9f, 1.6f);

        var failcon = stage.Canvas.Add("failcon").At(0, -560).With(new scr_xu_failcon());
        // scr_xu_failcon finds this child by the same constant when it starts.
        var fail = failcon.Add(scr_xu_failcon.FailName);
        fail.AddSprite(ItemArt.Fail, 420).Enabled = false;
        fail.AddPopIn();
        stage.Canvas.Add("caption").At(0, 700).With(new scr_xu_txtItem()).AddLabel("WATER ON PLANT, TREE ON AXE", 56, maxWidth: 960);
    }
}

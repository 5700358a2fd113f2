/*
 * Turns a drag into a path and carries it through to the battle. While the finger is down, OnFrame
 * keeps progCircle near the last block, and scr_tw_progCircle answers what the circle touches with
 * Append or StepBack. After the release, HandleRelease runs frame by frame: it rejects the path,
 * or sends the miner and waits for him to stop before it calls OpenBattle. Slots beyond
 * num_connected can hold blocks already dropped, so read the path only through Last, Blocks or
 * that count.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Drawing the path. A release on the end block sends the miner off, and his arrival opens the battle.</summary>
public sealed class scr_tw_touch : Behaviour
{
    /// <summary>
    /// How many units of the board the camera must show across the view for the circle to stay under the finger.
    /// </summary>
    public const float ViewWidth = 5.346f;

    const float MarkerFadeSeconds = 0.01f;

    public required Node progCircle, playerBaseTrans;
    public required Animator wall1, wall2, wall3, wall4, endAtDoors;

    /// <summary>The miner, then the path's blocks in order up to <see cref="num_connected"/>.</summary>
    public required Node?[] lastConnected;
    public int num_connected;
    public float maxRadius = 1;
    /// <summary>
    /// Board units for each pixel: on a screen 1080 wide, a drag of 100 pixels moves the circle
    /// about 0.495.
    /// </summary>
    public float sensitivity = ViewWidth / Screen.Width;
    public Vector2 startTouchPosition, currentTouchPosition, moveDirection;
    public bool isTouching, dragDone, minerMoving, line_removed, touchReleaseDone;

    scr_tw_miner player = null!;
    Node player_trajCircle = null!;

    public Node Last => lastConnected[num_connected]!;

    IEnumerable<Node> Blocks => lastConnected.Skip(1).Take(num_connected).OfType<Node>();

    public void Append(scr_tw_block block)
    {
        var marker = new PathMarker(block.Node);
        // Must come before the count rises, while Last is still the previous end of the path.
        new PathMarker(Last).LineTo(marker.Node);
        lastConnected[++num_connected] = block.Node;
        (block.connected, block.connectionNumber) = (true, num_connected);
        marker.ShowDot(true);
        marker.LineTo(progCircle);
        // Measures the drag afresh from the new block, or the offset from the previous one would
        // carry over.
        DragFrom(marker.Node);
        PlaceCircle(Vector2.Zero);
    }

    public void StepBack()
    {
        // Needs at least one connected block, since slot 0 is the miner.
        var marker = new PathMarker(Last);
        marker.LineTo(null);
        marker.ShowDot(false);
        Last.Get<scr_tw_block>().connected = false;
        num_connected--;
        DragFrom(new PathMarker(Last).Node);
    }

    protected override void OnStart()
    {
        PlaceCircle(Vector2.Zero);
        player = Scene.Tagged(BattleTags.Miner).Get<scr_tw_miner>();
        player_trajCircle = new PathMarker(player.Node).Node;
        ShowCircles(false);
    }

    protected override void OnFrame()
    {
        // Set once by OpenBattle, after which this component has no more work in its frames.
        if (line_removed)
            return;
        if (!minerMoving)
            ReadPointer();
        if (isTouching)
            MoveCircle();
        else if (dragDone && !touchReleaseDone && num_connected > 0)
            HandleRelease();
    }

    void ReadPointer()
    {
        if (Input.PointerPressed)
        {
            DragFrom(player_trajCircle);
            (isTouching, dragDone, touchReleaseDone) = (true, false, false);
        }
        if (Input.PointerHeld)
            currentTouchPosition = Input.Pointer;
        if (Input.PointerReleased)
            isTouching = false;
    }

    void MoveCircle()
    {
        ShowCircles(true);
        // However far the finger goes, the circle stays within maxRadius of the last block.
        moveDirection = ((currentTouchPosition - startTouchPosition) * sensitivity).ClampLength(maxRadius);
        PlaceCircle(moveDirection);
        new PathMarker(Last).LineTo(progCircle);
        dragDone = true;
    }

    void HandleRelease()
    {
        // Last is a block here, because OnFrame requires num_connected above 0.
        if (!Last.Get<scr_tw_block>().IsEndBlock)
            RejectPath();
        else if (!minerMoving)
            SendMiner();
        else if (!player.moving)
            OpenBattle();
    }

    void RejectPath()
    {
        while (num_connected > 0)
            StepBack();
        // StepBack lowers the count but leaves the nodes in their slots. Clearing from 1 keeps the
        // miner in slot 0.
        Array.Clear(lastConnected, 1, lastConnected.Length - 1);
        // Also hides the miner's own marker, whose line still points at the first block.
        ShowCircles(false);
        foreach (var wall in (Animator[])[wall1, wall2, wall3, wall4])
            wall.Restart("wrongConnectionDoorBlink");
        endAtDoors.Restart("endAtDoorsBob");
        touchReleaseDone = true;
    }

    void SendMiner()
    {
        ShowCircles(false);
        new PathMarker(Last).LineTo(null);
        foreach (var block in Blocks.Select(node => node.Get<scr_tw_block>()))
        {
            foreach (var wall in block.Sides.Select(side => side.Get<BoxCollider>()))
                (wall.IsTrigger, wall.Size) = (false, new(1, 2, 1));
            Log.Info($"happening==={block.connectionNumber}");
        }
        Log.Info("happening_done");
        player.moving = minerMoving = true;
    }

    void OpenBattle()
    {
        Run(FadeMarkers());
        // These flags stop OnFrame and start the miner's walk out, so the battle is opened once.
        line_removed = touchReleaseDone = player.line_moving_done = true;
        Get<scr_tw_goldCon>().goldRate_start = true;
        var waves = Get<scr_tw_enemySpawner>();
        (waves.waypoints, waves.startSpawningAfterDelay) = (EnemyRoute(), true);
        Get<scr_tw_tBoxSpawner>().SpawnBoxesOnBlocks();
    }

    Vector3[] EnemyRoute()
    {
        const float y = BoardGrid.WalkY;
        float startX = Get<scr_tw_globalCon>().posx;
        // Enemies walk the path backwards. For blocks A, B, C the route is a step beyond C, then
        // C, B, A, then four fixed points that lead across to x = 0 and down to the castle: eight
        // points in all.
        return
        [
            Last.Position + Vector3.Forward,
            .. Blocks.Reverse().Select(block => block.Position),
            new(startX, y, 0),
            new(startX, y, -1),
            new(0, y, -1),
            new(0, y, playerBaseTrans.Position.Z),
        ];
    }

    IEnumerable<Wait> FadeMarkers()
    {
        // Runs from 0 to num_connected inclusive, so the miner's marker goes as well as each
        // block's.
        for (int i = 0; i <= num_connected; i++)
        {
            yield return Wait.Seconds(MarkerFadeSeconds);
            new PathMarker(lastConnected[i]!).Node.Active = false;
        }
    }

    void DragFrom(Node marker) => startTouchPosition = Scene.Camera.ToScreen(marker.Position).XY;

    /// <summary>
    /// Screen up becomes board Z, and the circle keeps its own height.
    /// </summary>
    void PlaceCircle(Vector2 offset) =>
        progCircle.Position = new(Last.Position.X + offset.X, progCircle.Position.Y, Last.Position.Z + offset.Y);

    void ShowCircles(bool shown) => progCircle.Active = player_trajCircle.Active = shown;
}

/*
 * Builds the fixed surroundings of a level in its constructor and exposes the parts that other
 * builders wire up, such as the pipe and the lights. Old and new art stand in the scene together,
 * while the edge colliders of walls and funnel serve both. After construction a caller picks one
 * of two ways: AddLookManager builds the new background and hands it to a manager along with the
 * old meshes, or ShowAlone settles on the old look by hand.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The machine in both looks: backdrop, pipe, walls, lights, funnel and the piggy bank, where every path ends.</summary>
sealed class Cabinet
{
    /// <summary>
    /// AddLights paints the lights in the idle colour, and DropButtonTemplate gives the same pair
    /// to its script, so the two agree on the starting state.
    /// </summary>
    public static readonly Color LightsIdle = Palette.Mint;
    public static readonly Color LightsBusy = Palette.Coral;

    const float WallBounce = 0.55f;
    /// <summary>
    /// Far below the walls' bounce, so that a coin slides down to the neck instead of hopping back
    /// up.
    /// </summary>
    const float FunnelBounce = 0.08f;
    const float PipeTopY = 7.4f;
    const float BackZ = 4;
    const float LightInset = 0.2f;

    static readonly Vector3 FrontLight = new(0.35f, -0.6f, 0.75f);
    static readonly (float X, float Y, float Width)[] Clouds =
        [(-3.3f, 4.3f, 2), (3.4f, 2.9f, 2.3f), (-3.5f, 0.6f, 2.4f), (3.3f, -1.3f, 1.9f), (-2.6f, -2.9f, 1.6f)];

    readonly Scene scene;
    readonly Theme theme;
    readonly Node walls;

    public Cabinet(Scene scene, Theme theme, float pipeX)
    {
        (this.scene, this.theme) = (scene, theme);
        // The fields must be set before this point, as the Add methods below read scene and theme
        // from them.
        scene.Look = new() { BackdropTop = theme.SkyTop, BackdropBottom = theme.SkyBottom, LightDirection = FrontLight };
        walls = AddWalls(pipeX);
        AddFunnel();
        Lights = AddLights();
        Piggy = new(scene);

        Pipe = scene.Add("coinPipe").At(pipeX, Layout.CeilingY, -0.9f);
        OldPipe = Pipe.Add("oldPipe").AddMesh(CabinetArt.OldPipe, theme.Trim).Node;
        NewPipe = Pipe.Add("newPipe").At(0, CabinetArt.PipeCenterY)
            .AddSprite(CabinetArt.Pipe(theme), 1.2f, order: Orders.Casing).Node;
        Pipe.Add("startingCoinVal").At(0, 0.02f, -0.6f).With(new scr_qo_coinPipe_startingCoinVal())
            .AddLabel("", 0.32f, maxWidth: 0.9f, order: Orders.Casing + 1);
    }

    /// <summary>
    /// Holds the pictures and the label. The shaft that coins touch belongs to the walls' collider,
    /// so moving this node alone would part the two.
    /// </summary>
    public Node Pipe { get; }
    public Node OldPipe { get; }
    public Node NewPipe { get; }
    public PiggyBank Piggy { get; }

    /// <summary>The strips along the top, bottom, left and right of the play area, then its four corner lamps.</summary>
    public IReadOnlyList<Node> Lights { get; }

    /// <param name="alsoOld">Other things whose own mesh belongs to the old art.</param>
    public void AddLookManager(IEnumerable<Node> alsoOld) => walls.Add(new WallAndBackgroundManager_ZV
    {
        newBackground = AddNewBackground(),
        otherOldMeshRenderers = [.. alsoOld.Select(node => node.Get<MeshRenderer>())],
    });

    /// <summary>Settles on the old look, for a scene that has neither a controller nor look managers.</summary>
    public void ShowAlone()
    {
        // The new funnel needs no switching here, as it starts hidden, and the new background does
        // not exist unless AddLookManager has run.
        Pipe.Child("startingCoinVal").Active = NewPipe.Active = Piggy.NewBody.Active = false;
        Piggy.OldBody.Active = true;
    }

    Node AddWalls(float pipeX)
    {
        var edge = Layout.BoardOutline.Skip(1).SkipLast(1).ToList();
        var (left, right) = (pipeX - Layout.Bore, pipeX + Layout.Bore);
        Vector2[] pipe = [new(left, Layout.CeilingY), new(left, PipeTopY), new(right, PipeTopY), new(right, Layout.CeilingY)];
        // The shaft goes into the middle of the outline: if 6 points were left, its 4 would go in
        // at index 2. This needs an outline that runs from left to right, with its middle in the
        // ceiling. The shaft is closed at PipeTopY and open at the ceiling, where no segment joins
        // left to right.
        edge.InsertRange(edge.Count / 2, pipe);

        var node = scene.Add("walls").Tagged(Tags.Wall).With(new EdgeCollider2D { Points = edge, Bounce = WallBounce });
        node.Add("frame").At(0, 0, 0.5f).AddMesh(CabinetArt.OldFrame, Palette.Cream);

        // Opaque in both looks: after a win the pegs hide behind it.
        scene.Add("back").At(0, 0, BackZ).AddMesh(CabinetArt.Back, theme.Felt).Unlit = true;
        return node;
    }

    Node AddNewBackground()
    {
        var background = scene.Add("newBackground").At(0, 0, BackZ - 1).Hidden();
        background.Add("board").At(CabinetArt.BoardCenter)
            .AddSprite(CabinetArt.Board(theme), CabinetArt.BoardWidth, order: Orders.Board);
        foreach (var (x, y, width) in Clouds)
        {
            // The wider the cloud, the slower its drift: a width of 1.6 gives a loop of 6.4, a
            // width of 2.4 one of 9.6.
            background.Add("cloud").At(x, y, 2).With(new Animator(Clip.Loop("drift", 4 * width).MoveX([0, 0.25f, 0])))
                .AddSprite(CabinetArt.Cloud, width, Color.White.WithAlpha(0.3f), Orders.Scenery);
        }
        return background;
    }

    void AddFunnel()
    {
        var funnel = scene.Add("funnel");
        // Drawn for the right side, from the wall down to the neck and then straight to the piggy
        // bank. Scaling x by -1 mirrors it for the left, which leaves a gap of twice NeckX.
        Vector2[] slope =
            [new(Layout.WallX, Layout.FunnelTopY), new(Layout.NeckX, Layout.NeckY), new(Layout.NeckX, Layout.PiggyY)];
        foreach (int side in (int[])[-1, 1])
        {
            var half = funnel.Add("slope").Tagged(Tags.Funnel).Scaled(side, 1);
            half.Add(new EdgeCollider2D { Points = slope, Bounce = FunnelBounce });
        }
        funnel.Add("rails").At(0, 0, 0.2f).AddMesh(CabinetArt.OldFunnel, theme.Trim);

        var newFunnel = scene.Add("newFunnel").At(CabinetArt.FunnelCenter).Hidden();
        newFunnel.AddSprite(CabinetArt.Funnel(theme), CabinetArt.BoardWidth, order: Orders.Casing);
        funnel.Add(new FunnelMeshManager_ZV { newArtFunnelMesh = newFunnel });
    }

    Node[] AddLights()
    {
        var lights = scene.Add("outerPlayArea").At(0, 0, 1.8f);
        var (x, top, bottom) = (Layout.WallX - LightInset, Layout.CeilingY - LightInset, Layout.FunnelTopY + LightInset / 2);
        var (across, upright) = (CabinetArt.Dashes(2 * x, heading: 0), CabinetArt.Dashes(top - bottom, heading: 90));
        var (lamp, lampX, lampTop, middle) = (Meshes.Sphere(0.07f, sides: 12), x - 0.05f, top - 0.05f, (top + bottom) / 2);
        // DropButtonTemplate reads this list by index, so a change of order here would compile and
        // yet mix up the lights.
        return
        [
            Light(across, 0, top), Light(across, 0, bottom), Light(upright, -x, middle), Light(upright, x, middle),
            Light(lamp, -lampX, lampTop), Light(lamp, lampX, lampTop), Light(lamp, -x, bottom), Light(lamp, x, bottom),
        ];

        Node Light(Mesh mesh, float atX, float atY) =>
            lights.Add("light").At(atX, atY).With(new MeshRenderer { Mesh = mesh, Color = LightsIdle, Unlit = true });
    }
}

/*
 * Draws small scenes offscreen and checks the pixels read back, along with the renderer's own
 * counts of draw calls and pictures. Picture.Stage builds a game and runs it past its fade-in, the
 * view draws it, and Shows or ReadPixels looks at the result. Points are in screen units from the
 * middle of the view, which has one pixel for four units. World tests add the pixel camera first
 * so that their positions use those same units. Swatch stands in for a real sprite where a test
 * must know which pictures were made, how wide, and on which thread.
 */
namespace PocketArcade.Tests.Devices;

/// <summary>
/// xUnit runs the tests of one collection one after another, so these do not draw at the same time
/// as others in "Display".
/// </summary>
[Collection("Display")]
public sealed class RendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with its own view
    /// and empty caches, and Dispose frees them afterwards.
    /// </summary>
    readonly Picture picture = new();

    public void Dispose() => picture.Dispose();

    /// <summary>
    /// Pairs of overlapping things, each with one rule that decides the colour. Order beats depth
    /// on the left and depth beats the order of adding on the right, but a high order does not lift
    /// a sprite through a mesh.
    /// </summary>
    [Fact]
    public void WorldSortsByOrderThenDepthAndMeshesHideWhatIsBehindThem()
    {
        using var game = Picture.Stage(scene =>
        {
            AddPixelCamera(scene);
            scene.Add("far but later").At(-300, 0, 5).AddSprite(Sprites.Square, 100, Green, order: 1);
            scene.Add("near").At(-300, 0).AddSprite(Sprites.Square, 100, Red);
            scene.Add("near").At(300, 0).AddSprite(Sprites.Square, 100, Green);
            scene.Add("far").At(300, 0, 5).AddSprite(Sprites.Square, 100, Red);
            // The wall covers x from -100 to 100 and y from -400 to 400, so the hidden sprite and
            // both things on top lie behind it, while the glass at y 600 has only the black
            // backdrop behind it.
            scene.Add("wall").AddMesh(Meshes.Box(200, 800, 1, 0), Blue).Unlit = true;
            scene.Add("hidden").At(0, 0, 5).AddSprite(Sprites.Square, 100, Red, order: 9);
            scene.Add("on top").At(0, 300, 5).AddSprite(Sprites.Square, 100, Green).OnTop = true;
            var mesh = scene.Add("mesh on top").At(0, -300, 5).AddMesh(Meshes.Box(100, 100, 1, 0), Green);
            mesh.Unlit = mesh.OnTop = true;
            scene.Add("glass").At(0, 600).AddMesh(Meshes.Box(100, 100, 1, 0), Red.WithAlpha(0.5f)).Unlit = true;
        });
        picture.View.Draw(game);

        picture.Shows(Green, -300, 0);
        picture.Shows(Green, 300, 0);
        picture.Shows(Blue, 0, 0);
        picture.Shows(Green, 0, 300);
        picture.Shows(Green, 0, -300);
        // Half-transparent red over black gives 1 * 0.5 + 0 * 0.5 in the red channel.
        picture.Shows(Red * 0.5f, 0, 600);
    }

    [Fact]
    public void CanvasesDrawInTheirOwnOrderWithInheritedOpacityAndFadeInWithTheScene()
    {
        using var game = Picture.Stage(scene =>
        {
            var canvas = scene.AddCanvas();
            // Added before the cover and so drawn beneath it if adding order decided; the nested
            // canvas's Order of 1 is what brings it out on top.
            canvas.Add("nested").With(new Canvas { Order = 1 }).AddSprite(Sprites.Square, 100, Green);
            canvas.Add("cover").AddSprite(Sprites.Square, 700, Red);
            canvas.Add("mesh").At(200, 0, 50).AddMesh(Meshes.Box(100, 100, 10, 0), Blue).Unlit = true;
            var faint = canvas.Add("faint").At(0, 600);
            // The opacity is set on the parent alone, so the grey seen at y 600 proves that the
            // child inherits it.
            faint.Opacity = 0.5f;
            faint.Add("child").AddSprite(Sprites.Square, 100);
        });
        picture.View.Draw(game);
        picture.Shows(Green, 0, 0);
        picture.Shows(Blue, 200, 0);
        // The cover is 700 wide and ends at 350. That edge falls in the middle of pixel column
        // 222, so the two points read the columns on either side of it, 221 and 223.
        picture.Shows(Red, 345, 0);
        picture.Shows(Color.Black, 355, 0);
        picture.Shows(Color.Grey, 0, 600);

        // One frame after the reload the fade has only begun, so the centre, green a moment ago,
        // is still black.
        game.Scene.Reload();
        game.Frame();
        picture.View.Draw(game);
        picture.Shows(Color.Black, 0, 0);
    }

    /// <summary>
    /// Each digit is one quarter, clockwise from the top left: "1001" is the top left and bottom
    /// left, so the left half. The ring starts at the top and runs clockwise, so a fill of 0.25
    /// shows only the top right.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.5f, "1001")]
    [InlineData(FillMode.FromBottom, 0.5f, "0011")]
    [InlineData(FillMode.Ring, 0.25f, "0100")]
    [InlineData(FillMode.Ring, 0.75f, "0111")]
    public void FillShowsTheRightQuarters(FillMode mode, float fill, string clockwiseFromTopLeft)
    {
        using var game = Picture.Stage(scene =>
        {
            var sprite = scene.AddCanvas().AddSprite(Sprites.Square, 400);
            (sprite.FillMode, sprite.Fill) = (mode, fill);
        });
        picture.View.Draw(game);

        // The sprite reaches 200 from the middle, so these points sit just inside its corners.
        // White on black makes the red channel round to 1 or 0.
        Vector2[] quarters = [new(-180, 180), new(180, 180), new(180, -180), new(-180, -180)];
        Assert.Equal(clockwiseFromTopLeft, string.Concat(quarters.Select(at => MathF.Round(picture.At(at.X, at.Y).R))));
    }

    /// <summary>
    /// A mirrored box has its triangles wound the other way, and a scale of 0 cannot be inverted
    /// when normals are worked out. Either could turn the face dark or drop it, so the lit colour
    /// is compared with the plain one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 0)]
    public void LitFacesKeepTheirColourWhenMirroredOrFlattened(float scaleX, float scaleZ)
    {
        using var game = Picture.Stage(scene =>
        {
            AddPixelCamera(scene);
            scene.Add("box").Scaled(scaleX, 1, scaleZ).AddMesh(Meshes.Box(200, 200, 4, 0), Palette.Coral);
        });
        picture.View.Draw(game);
        picture.Shows(Palette.Coral, 0, 0, tolerance: 0.1f);
    }

    [Fact]
    public void AMeshSmallOnTheScreenIsDrawnAsItsCoarserStandIn()
    {
        // The view is a quarter of the screen's size, so a square 400 units wide spans about 140 pixels across its corners.
        var box = Meshes.Box(1, 1, 1, 0);
        // The two meshes share a shape and differ in colour, so the colour tells which was drawn.
        // The limit is 100 pixels: the large square spans about 141 across its corners and stays
        // red, the small one about 35 and turns green.
        var mesh = new MeshBuilder().Add(box, Red).Build().WithDistant(new MeshBuilder().Add(box, Green).Build(), 100);
        using var game = Picture.Stage(scene =>
        {
            AddPixelCamera(scene);
            scene.Add("large").At(-250, 300).Scaled(400, 400, 1).AddMesh(mesh).Unlit = true;
            scene.Add("small").At(250, 300).Scaled(100, 100, 1).AddMesh(mesh).Unlit = true;
            var canvas = scene.AddCanvas();
            canvas.Add("large").At(-250, -300).Scaled(400, 400, 1).AddMesh(mesh).Unlit = true;
            canvas.Add("small").At(250, -300).Scaled(100, 100, 1).AddMesh(mesh).Unlit = true;
        });
        picture.View.Draw(game);

        foreach (float y in (ReadOnlySpan<float>)[300, -300])
        {
            picture.Shows(Red, -250, y);
            picture.Shows(Green, 250, y);
        }
        Assert.Throws<ArgumentException>(() => mesh.WithDistant(new MeshBuilder().Add(box, Green).NextSlot().Build(), 100));
    }

    [Fact]
    public void MeshEdgesAreSmoothedWhileTheirInsidesAndTheBackdropKeepTheirColours()
    {
        using var game = Picture.Stage(scene =>
        {
            AddPixelCamera(scene);
            // The square's sides are 300 from the middle and its corners about 424, so at any
            // angle 250 is inside it and 480 outside.
            scene.Add("tilted").Turned(30).AddMesh(Meshes.Box(600, 600, 1, 0), Color.White).Unlit = true;
        });
        picture.View.Draw(game);

        // Drawn one sample a pixel, a slanted edge of white on black would be nothing but white and black.
        byte[] pixels = picture.View.ReadPixels();
        // Counts the pixels whose red byte is neither near black nor near white. The outline is
        // about 600 pixels long: too few greys means unsmoothed edges, too many means that the
        // inside or the backdrop has been blurred as well.
        int between = Enumerable.Range(0, pixels.Length / 4).Count(i => pixels[4 * i] is > 40 and < 215);
        Assert.InRange(between, 150, 2000);
        picture.Shows(Color.White, 0, 0);
        picture.Shows(Color.White, 250, 0);
        picture.Shows(Color.Black, 480, 0);
        picture.Shows(Color.Black, 0, 800);
    }

    // With a ground behind, meshes reach most of the view, and the layer is laid over the backdrop rather than copied.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SmallMeshesAnywhereHaveTheirEdgesSmoothedAndSpritesAwayFromThemStillShow(bool ground)
    {
        using var game = Picture.Stage(scene =>
        {
            AddPixelCamera(scene);
            // The ground fills the width from y -400 up to 960, so the point at y -475 is black in
            // both cases and the one in the middle changes with the ground.
            if (ground)
                scene.Add("ground").At(0, 280, 10).AddMesh(Meshes.Box(1080, 1360, 1, 0), Blue).Unlit = true;
            scene.Add("world box").At(-300, 500).Turned(30).AddMesh(Meshes.Box(200, 200, 1, 0), Color.White).Unlit = true;
            scene.Add("far sprite").At(300, -650).AddSprite(Sprites.Square, 200, Green);
            scene.AddCanvas().Add("canvas box").At(300, 500, 50).Turned(30)
                .AddMesh(Meshes.Box(200, 200, 10, 0), Color.White).Unlit = true;
        });
        picture.View.Draw(game);

        // Each box is about 50 pixels across in this small view: single-sampled, none of its pixels would be grey.
        byte[] pixels = picture.View.ReadPixels();
        // Blue and black both have no red, so the red byte measures how much white a pixel holds
        // whether or not the ground is there. A reach of 200 takes in the whole box, whose corners
        // are about 141 from its middle.
        int GreyAround(float x, float y) => PixelsAround(x, y, 200).Count(i => pixels[4 * i] is > 40 and < 215);
        Assert.InRange(GreyAround(-300, 500), 40, 400);
        Assert.InRange(GreyAround(300, 500), 40, 400);
        picture.Shows(Color.White, -300, 500);
        picture.Shows(Green, 300, -650);
        // Just inside the sprite's top right corner, which shows that the sprite is whole and not
        // only present at its centre.
        picture.Shows(Green, 390, -560);
        picture.Shows(Color.Black, 0, -475);
        picture.Shows(ground ? Blue : Color.Black, 0, 0);
    }

    // The indices of the view's pixels within a square of screen units around a point.
    static IEnumerable<int> PixelsAround(float x, float y, float reach)
    {
        // The view and the screen have the same proportions, so one scale serves both axes: a
        // reach of 200 units becomes 50 pixels to either side.
        const int Width = 270, Height = 480;
        const float Scale = (float)Width / Screen.Width;
        int column = (int)((Screen.Center.X + x) * Scale), row = (int)((Screen.Center.Y - y) * Scale), span = (int)(reach * Scale);
        // The ranges are cut to the view, so a point near an edge yields fewer pixels and never an
        // index outside the picture. An index counts pixels; callers multiply it by 4 to reach the
        // bytes.
        for (int r = Math.Max(row - span, 0); r < Math.Min(row + span, Height); r++)
        {
            for (int c = Math.Max(column - span, 0); c < Math.Min(column + span, Width); c++)
                yield return r * Width + c;
        }
    }

    [Fact]
    public void WordsOverAMeshLookAsTheyDoOverASprite()
    {
        // Draws the same words over whichever ground it is given and returns the pixels, so that
        // the two results differ only through the kind of ground.
        byte[] OverA(Action<Node> addGround)
        {
            using var game = Picture.Stage(scene =>
            {
                AddPixelCamera(scene);
                addGround(scene.Add("ground").At(0, 0, 5));
                scene.Add("words").AddLabel("Edges 123", 120, Color.White);
            });
            picture.View.Draw(game);
            return picture.View.ReadPixels();
        }

        byte[] overMesh = OverA(ground => ground.AddMesh(Meshes.Box(3000, 3000, 1, 0), Blue).Unlit = true);
        byte[] overSprite = OverA(ground => ground.AddSprite(Sprites.Square, 3000, Blue));
        // The ground next to the words is smoothed where it meets them; the words themselves are left as they were.
        var wordPixels = Enumerable.Range(0, overSprite.Length / 4)
            .Where(i => overSprite[4 * i + 2] < 250 || overSprite[4 * i] > 5).ToList();
        // The ground is pure blue, so a pixel with some red or with less blue belongs to the
        // words. It counts as changed when its red, green or blue moves by more than 12 of 255.
        int changed = wordPixels.Count(i => Enumerable.Range(4 * i, 3).Any(c => Math.Abs(overMesh[c] - overSprite[c]) > 12));
        // Fewer than one in twenty may change. The comparison is strict, so it also fails when no
        // word pixels are found at all.
        Assert.True(changed * 20 < wordPixels.Count, $"{changed} of the words' {wordPixels.Count} pixels changed.");
    }

    [Fact]
    public void ACasterOutOfViewStillShadesTheFloor()
    {
        using var game = Picture.Stage(scene =>
        {
            // Half the view's height is 9.6 world units, which makes 100 screen units one world
            // unit and puts the view's sides at 5.4.
            scene.AddFlatCamera(9.6f);
            scene.Look = scene.Look with { ShadowDistance = 40, LightDirection = new(1, 0, 1) };
            scene.Add("floor").At(0, 0, 0.5f).AddMesh(Meshes.Box(20, 20, 1, 0)).CastsShadow = false;
            // The light moves as far along z as along x, so from (-30, 0, -30) the shadow reaches
            // the floor's front face, at z 0, in the middle of the view. The cloud itself is far
            // outside the left side.
            scene.Add("cloud").At(-30, 0, -30).AddMesh(Meshes.Sphere(1));
        });
        picture.View.Draw(game);
        // Compares the shaded middle with the lit floor 4 world units above it. The ratio must
        // show a shadow, but not a black one.
        Assert.InRange(picture.At(0, 0).G / picture.At(0, 400).G, 0.4f, 0.85f);
    }

    [Fact]
    public void HundredsOfSpritesAndLabelsShareADrawCallAndAllocateNothing()
    {
        using var game = Picture.Stage(scene =>
        {
            AddPixelCamera(scene);
            for (int i = 0; i < 300; i++)
            {
                // Fifteen columns 60 apart and twenty rows 80 apart, which keeps all 300 nodes
                // within the view.
                var node = scene.Add("thing").At(i % 15 * 60 - 420, i / 15 * 80 - 800);
                node.AddSprite(i % 2 == 0 ? Icons.Coin : Icons.Star, 50);
                node.AddLabel($"<u>{i}</u>$", 30);
                node.Add("ball").At(0, 0, 40).AddMesh(Meshes.Sphere(20, 6));
            }
        });
        // The first draws fill the caches and grow the buffers, so the measured ones below see
        // only the steady state.
        picture.View.Draw(game);
        picture.View.Draw(game);

        // A picture rasterised in the background may land in any early frame on a busy machine, so the best of a few counts.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
        {
            // The counter covers the current thread only, so work done on other threads does not
            // enter into it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            picture.View.Draw(game);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
        Assert.InRange(picture.View.DrawCalls, 1, 4);
    }

    [Fact]
    public void APileOfSmallMeshesSharedWithASecondThreadLooksAsDrawnOnOne()
    {
        // The same game is drawn by a view limited to one thread, whose picture is the reference.
        using var oneThread = new Picture(twoThreads: false);
        using var game = Picture.Stage(scene =>
        {
            AddPixelCamera(scene);
            scene.Add("wall").AddMesh(Meshes.Box(700, 1400, 10, 0), Blue);
            // Balls in front of the wall and behind it, overlapping one another, and lit.
            for (int i = 0; i < 800; i++)
            {
                // Even balls lie at seven depths from -30 to -36, in front of the wall, and odd
                // ones at 30, behind it. They stand 45 apart and overlap, so a mistake in depth or
                // order between the threads would show.
                float depth = i % 2 == 0 ? -30 - i % 7 : 30;
                scene.Add("ball").At(i % 20 * 45 - 430, i / 20 * 45 - 900, depth)
                    .AddMesh(Meshes.Sphere(30, 8), i % 3 == 0 ? Red : Green);
            }
        });
        picture.View.Draw(game);
        oneThread.View.Draw(game);

        // Without this check the comparison could pass with the work never having been shared. The
        // pixels must then match byte for byte, with no tolerance.
        Assert.Equal(1, picture.View.SharedPictures);
        Assert.Equal(oneThread.View.ReadPixels(), picture.View.ReadPixels());
    }

    [Fact]
    public void PicturesStayRightWhenTheAtlasOverflowsAndOldOnesAreDropped()
    {
        const int Tiles = 60;
        using var game = Picture.Stage(scene =>
        {
            var canvas = scene.AddCanvas();
            canvas.Add("mesh").AddMesh(new MeshBuilder().Add(Meshes.Sphere(1), Red).Build());
            // Each tile lies 16 units lower than the last and covers all of it but a strip at the
            // top.
            for (int i = 0; i < Tiles; i++)
                canvas.Add("tile").At(0, 450 - i * 16).AddSprite(new Swatch(Shade(i)), 900);
        });
        for (int load = 0; load < 5; load++)
        {
            // The scene is built anew on each load, with new Swatch objects, so pictures from
            // earlier loads cannot be used again. Thirteen frames take it past the fade-in.
            game.Scene.Reload();
            EngineRules.Rig.Run(game, 13);
            picture.View.Draw(game);
            // Tile i has its top at 900 - 16i and the next begins 16 lower, so 892 - 16i is the
            // middle of its visible strip.
            for (int i = 0; i < Tiles; i += 7)
                picture.Shows(Shade(i), 0, 892 - i * 16);
        }
        // At most two loads' worth of pictures may be kept, counting one more than the tiles for
        // each: 2 * 61 = 122 after five loads.
        Assert.InRange(picture.View.Renderer.CachedCount, Tiles, 2 * (Tiles + 1));

        // The remainders repeat together only after 2 * 3 * 5 = 30 tiles, so a picture mixed up
        // with a near neighbour's shows as a wrong colour.
        static Color Shade(int i) => new(i % 2, i % 3 / 2f, i % 5 / 4f);
    }

    [Fact]
    public void AGrowingSpriteIsRasterisedOnlyAFewTimesAndEndsSharp()
    {
        var swatch = new Swatch(Red);
        using var game = Picture.Stage(scene => scene.AddCanvas().Add("pop").AddSprite(swatch, 800));
        for (int frame = 1; frame <= 60; frame++)
        {
            game.Scene.Named("pop").Scaled(frame / 60f);
            picture.View.Draw(game);
        }
        // Sixty sizes may cost at most eight pictures. At full size the sprite covers 800 / 4 =
        // 200 pixels, so the widest must be at least that, and no more than twice it.
        Assert.InRange(swatch.Widths.Count, 1, 8);
        Assert.InRange(swatch.Widths.Max(), 200, 400);
    }

    [Fact]
    public void AGrowingSpriteIsDrawnFromASmallerPictureWhileItsLargerOneIsRasterisedElsewhere()
    {
        var swatch = new Swatch(Red);
        using var game = Picture.Stage(scene =>
        {
            // The world draws from the shared texture first; the canvas's new pictures must not make the frame wait for it.
            AddPixelCamera(scene);
            scene.Add("behind").At(0, -700).AddSprite(Sprites.Square, 100, Green);
            scene.AddCanvas().Add("pop").AddSprite(swatch, 800);
        });
        // Lets a frame go on with what it has while larger pictures are made on other threads,
        // which is the behaviour under test.
        picture.View.WaitsForPictures = false;
        int frameThread = Environment.CurrentManagedThreadId;
        for (int frame = 1; frame <= 60; frame++)
        {
            game.Scene.Named("pop").Scaled(frame / 60f);
            picture.View.Draw(game);
            picture.Shows(Red, 0, 0, tolerance: 0.1f);
        }
        // The background picture comes when a thread is free for it: on a busy machine that can take a few seconds.
        for (int wait = 0; wait < 3000 && !swatch.Made.Any(made => made.Width >= 200); wait++)
            Thread.Sleep(10);
        picture.View.Draw(game);
        picture.Shows(Red, 350, 0);

        var onTheSpot = swatch.Made.Where(made => made.Thread == frameThread).Select(made => made.Width);
        // Max throws on an empty sequence, so this also requires that the frame's own thread made
        // at least one small picture to start from.
        Assert.InRange(onTheSpot.Max(), 1, 160);
        Assert.InRange(swatch.Made.Max(made => made.Width), 200, 400);
        Assert.Equal(0, picture.View.PicturesPlacedAfterDrawing);
    }

    // Words shown for the first time bring letters that the shared texture lacks, and a sprite seen larger needs a larger
    // picture: they go into it before the world draws from it, or the frame would wait for those draws.
    [Fact]
    public void NewWordsAndLargerPicturesGoInPlaceBeforeAnythingIsDrawn()
    {
        using var game = Picture.Stage(scene =>
        {
            AddPixelCamera(scene);
            // A see-through mesh between two sprites makes the first be drawn before the second is put in place.
            scene.Add("behind").At(0, -700, 10).AddSprite(Sprites.Square, 100, Green);
            scene.Add("glass").At(0, -300, 5).AddMesh(Meshes.Box(100, 100, 1, 0), Blue.WithAlpha(0.5f)).Unlit = true;
            scene.Add("ball").At(200, 0).AddSprite(new Swatch(Red) { Speck = true }, 40);
            scene.Add("sign").At(0, 300).AddLabel("", 60);
            scene.AddCanvas().Add("banner").AddLabel("", 80);
        });
        picture.View.Draw(game);
        // Four times the size takes the ball from 40 to 160 units wide. The point checked at the
        // end, 70 above its middle, is inside only after that growth.
        game.Scene.Named("ball").Scaled(4);
        game.Scene.Named("sign").Get<Label>().Text = "WORLD";
        game.Scene.Named("banner").Get<Label>().Text = "QUICK FOX JUMPS";
        picture.View.Draw(game);
        Assert.Equal(0, picture.View.PicturesPlacedAfterDrawing);
        picture.Shows(Red, 200, 70);
    }

    // A canvas's pictures are foreseen as its scene opens and made in the background. A sprite that asks for one of them
    // while it is being made is drawn from a smaller one meanwhile, and from its own once it is made, after which a frame
    // allocates nothing; it was never put in place, and every frame asked for it again.
    [Fact]
    public void ASpriteWhosePictureWasForeseenIsDrawnFromItOnceItIsMade()
    {
        var swatch = new Swatch(Red) { Speck = true };
        using var game = Picture.Stage(scene => scene.AddCanvas().Add("sign").AddSprite(swatch, 800));
        picture.View.WaitsForPictures = false;
        picture.View.Draw(game);
        picture.View.Draw(game);
        // The sprite covers just 200 pixels here, so a width of 800 marks the foreseen picture.
        // The wait ends after about 30 seconds at worst.
        for (int wait = 0; wait < 3000 && swatch.Widths.Count(width => width >= 800) < 1; wait++)
            Thread.Sleep(10);
        // These draws take the finished picture in, so that the measured one after them has
        // nothing left to prepare.
        picture.View.Draw(game);
        picture.View.Draw(game);

        long before = GC.GetAllocatedBytesForCurrentThread();
        picture.View.Draw(game);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        picture.Shows(Red, 0, 0);
    }

    [Fact]
    public void ASpriteLargerOnScreenThanTheLargestPictureIsDrawnStretched()
    {
        var swatch = new Swatch(Red) { Speck = true };
        // 12,000 units would need 3,000 pixels, more than the limit of 2048 checked below, and the
        // sprite reaches past every side of the view.
        using var game = Picture.Stage(scene => scene.AddCanvas().Add("huge").AddSprite(swatch, 12_000));
        picture.View.Draw(game);
        picture.Shows(Red, 0, 0);
        picture.Shows(Red, 500, 900);
        Assert.Equal(2048, swatch.Widths.Max());
    }

    /// <summary>
    /// The camera takes half the height it shows. Half the screen's height makes one world unit one
    /// screen unit, so world and canvas positions can be compared directly.
    /// </summary>
    static void AddPixelCamera(Scene scene) => scene.AddFlatCamera(Screen.Center.Y);

    /// <summary>
    /// A sprite of one colour that notes each request to rasterise it. Requests may come from
    /// background threads while the test reads the notes, so the list is touched only under its
    /// lock.
    /// </summary>
    sealed class Swatch(Color color) : Sprite(100, 100)
    {
        readonly List<(int Width, int Thread)> made = [];

        /// <summary>A speck in one corner, so that the picture is not taken for a plain veil.</summary>
        public bool Speck { get; init; }

        public List<int> Widths => [.. Made.Select(picture => picture.Width)];

        /// <summary>The width of each picture made, and the thread that made it.</summary>
        public List<(int Width, int Thread)> Made
        {
            get
            {
                // Returns a copy, so callers can go through it without the lock while other
                // threads add to the list.
                lock (made)
                    return [.. made];
            }
        }

        public override byte[] Rasterise(int pixelWidth, int pixelHeight)
        {
            lock (made)
                made.Add((pixelWidth, Environment.CurrentManagedThreadId));
            byte[] pixels = new byte[pixelWidth * pixelHeight * 4];
            var rgba = color.Rgba * byte.MaxValue;
            // The bytes run red, green, blue, alpha, so i % 4 picks the channel.
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = (byte)rgba[i % 4];
            // Byte 1 is the green of the first pixel, enough to make the picture more than one
            // plain colour.
            if (Speck)
                pixels[1] = byte.MaxValue;
            return pixels;
        }
    }
}

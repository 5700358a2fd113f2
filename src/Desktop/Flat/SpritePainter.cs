namespace PocketArcade.Desktop;

/// <summary>Turns sprites and particles into quads, rasterising each picture at the sizes at which it is seen.</summary>
sealed class SpritePainter(QuadBatch quads, PicturesAhead ahead)
{
    /// <summary>How many pictures were rasterised on the drawing thread while it waited, and in how many milliseconds.</summary>
    public (int Count, double Milliseconds) MadeOnTheSpot => ahead.MadeOnTheSpot;

    // A picture's resolutions double from this share of its own size, so it has one to two texels for each device pixel.
    const float BaseResolution = 0.75f;
    const float AllowedStretch = 1.08f;
    const int SmallestSide = 4;
    const int ThumbnailSide = 32, VeilPixels = 300;
    const int RingCorners = 4;

    // A picture this small is rasterised on the spot, which costs less than a frame drawn with a blurred one.
    const int QuickArea = 160 * 160;

    // The quad reaches half a texel into the atlas's clear border, which smooths the picture's edges.
    static readonly Vector2 Fringe = new(0.5f);
    // A panel that pops in passes through each of these shares of its size. Its small pictures would be rasterised on the
    // spot, up to 2 ms each: four of a crash banner's fell in one frame.
    static readonly float[] PopInShares = [1, 0.5f, 0.25f, 0.125f];

    readonly List<Resolution> made = [];

    public FrameCache<Resolution, AtlasImage> Pictures { get; } = new(
        key => new(key.Width, key.Height, ahead.PixelsOf(key)),
        static image => image.OwnAtlas?.Dispose());

    /// <summary>
    /// Whether a picture is always drawn at the size that it needs. If not, a sprite that grows past the pictures made of
    /// it is drawn from its largest smaller one while the new one is rasterised in the background, for a frame or a few.
    /// </summary>
    public bool WaitsForPictures { get; set; } = true;

    /// <summary>
    /// Starts on the pictures that a new scene's canvases have yet to show, at their full size and as they pop in, and
    /// on the thumbnails that tell whether a large one is of one colour.
    /// </summary>
    public void Foresee(Scene scene, float pixelsPerUnit)
    {
        var wanted =
            from root in scene.Roots
            where !root.Kept
            from renderer in root.AllBelow<SpriteRenderer>()
            where renderer.Sprite is not null && renderer.Node.FindAbove<Canvas>() is not null
            from share in PopInShares
            let pixels = Vector2.Abs(renderer.Size) * pixelsPerUnit * share
            let sprite = renderer.Sprite!
            where pixels.X > 0 && pixels.Y > 0 && sprite.Size.X > ThumbnailSide
            from key in PicturesAt(sprite, pixels)
            select key;
        ahead.Begin(wanted.Where(key => !Pictures.Contains(key)));
    }

    static IEnumerable<Resolution> PicturesAt(Sprite sprite, Vector2 pixels)
    {
        if (MathF.Min(pixels.X, pixels.Y) > VeilPixels)
            yield return new(sprite, ThumbnailSide, ThumbnailSide);
        yield return new(sprite, Texels(pixels.X, sprite.Size.X), Texels(pixels.Y, sprite.Size.Y));
    }

    /// <summary>
    /// Puts the pictures that were made in the background since the last frame into their textures, before anything is
    /// drawn: writing into a texture that the frame has already drawn from would make the frame wait for those draws.
    /// </summary>
    public void PlaceMade()
    {
        made.Clear();
        ahead.CollectMade(made);
        foreach (var key in made)
            quads.Use(Pictures[key]);
    }

    /// <summary>Puts the picture that a sprite will be drawn from into its texture now, before anything is drawn.</summary>
    public void Place(in DrawItem item, SpriteRenderer renderer, in Viewpoint viewpoint)
    {
        var sheet = viewpoint.SheetOf(item.Matrix, renderer.FacesCamera).Scaled(renderer.Size);
        if (renderer.Sprite is { } sprite && renderer.Fill > 0 && Fit(sprite, ref sheet, viewpoint) is var (image, _))
            quads.Use(image);
    }

    /// <summary>Puts the pictures that particles will be drawn from into their texture now, before anything is drawn.</summary>
    public void Place(Particles particles, in Viewpoint viewpoint)
    {
        var sprite = particles.Style.Sprite;
        foreach (ref readonly var particle in particles.Live)
        {
            var sheet = ParticleSheet(particle, sprite, viewpoint);
            if (Fit(sprite, ref sheet, viewpoint) is var (image, _))
                quads.Use(image);
        }
    }

    public void Paint(in DrawItem item, SpriteRenderer renderer, in Viewpoint viewpoint)
    {
        var sheet = viewpoint.SheetOf(item.Matrix, renderer.FacesCamera).Scaled(renderer.Size);
        if (renderer.Sprite is not { } sprite || renderer.Fill <= 0 || Fit(sprite, ref sheet, viewpoint) is not var (image, half))
            return;
        var tint = QuadVertex.TintOf(item.Color, viewpoint.Clarity(sheet.Origin), renderer.Additive);
        var filled = (image.Size - Vector2.One) * (renderer.Fill - 0.5f);
        if (renderer.Fill >= 1)
            quads.AddRectangle(image, sheet, -half, half, tint);
        else if (renderer.FillMode == FillMode.Ring)
            AddRing(image, sheet, half, renderer.Fill, tint);
        else if (renderer.FillMode == FillMode.FromLeft)
            quads.AddRectangle(image, sheet, -half, half with { X = filled.X }, tint);
        else
            quads.AddRectangle(image, sheet, -half, half with { Y = filled.Y }, tint);
    }

    public void Paint(in DrawItem item, Particles particles, in Viewpoint viewpoint)
    {
        var sprite = particles.Style.Sprite;
        foreach (ref readonly var particle in particles.Live)
        {
            var sheet = ParticleSheet(particle, sprite, viewpoint);
            if (Fit(sprite, ref sheet, viewpoint) is not var (image, half))
                continue;
            var tint = QuadVertex.TintOf(particle.Color * item.Color, viewpoint.Clarity(sheet.Origin), particles.Style.Additive);
            quads.AddRectangle(image, sheet, -half, half, tint);
        }
    }

    static Sheet ParticleSheet(in Particle particle, Sprite sprite, in Viewpoint viewpoint)
    {
        var turn = Vector2.FromHeading(particle.Angle) * particle.Width;
        return new(
            particle.Position,
            viewpoint.Right * turn.X + viewpoint.Up * turn.Y,
            (viewpoint.Up * turn.X - viewpoint.Right * turn.Y) * (sprite.Size.Y / sprite.Size.X));
    }

    /// <summary>
    /// Picks the picture for a sheet whose axes span the sprite, and rescales the sheet to its texels. Also gives half the
    /// size of the quad to draw. Null when out of sight.
    /// </summary>
    (AtlasImage Image, Vector2 Half)? Fit(Sprite sprite, ref Sheet sheet, in Viewpoint viewpoint)
    {
        if (!viewpoint.Frustum.Touches(sheet.Origin, (sheet.X.Length() + sheet.Y.Length()) / 2))
            return null;
        float width = viewpoint.PixelsAlong(sheet.Origin, sheet.X), height = viewpoint.PixelsAlong(sheet.Origin, sheet.Y);
        if (!(width > 0 && height > 0))
            return null;

        // A large sheet of one colour, such as a veil, needs neither a large picture nor smooth edges.
        var thumbnail = new Resolution(sprite, ThumbnailSide, ThumbnailSide);
        bool plain = MathF.Min(width, height) > VeilPixels && Pictures[thumbnail].IsPlain;
        var image = plain ? Pictures[thumbnail] : PictureFor(sprite, width, height);

        // The sprite's edges run through the middles of its outermost texels, so that tiles meet without a seam.
        sheet = sheet.Scaled(Vector2.One / (image.Size - Vector2.One));
        return (image, image.Size / 2 + (plain ? -Fringe : Fringe));
    }

    AtlasImage PictureFor(Sprite sprite, float width, float height)
    {
        var key = new Resolution(sprite, Texels(width, sprite.Size.X), Texels(height, sprite.Size.Y));
        if (WaitsForPictures || key.Width * key.Height <= QuickArea || Pictures.Contains(key))
            return Pictures[key];
        ahead.Want(key);
        for (float share = 0.5f; ; share /= 2)
        {
            var smaller = new Resolution(sprite, Texels(width * share, sprite.Size.X), Texels(height * share, sprite.Size.Y));
            if (Pictures.Contains(smaller) || smaller.Width * smaller.Height <= QuickArea)
                return Pictures[smaller];
        }
    }

    static int Texels(float pixels, float ownSize)
    {
        float first = MathF.Max(ownSize, 1) * BaseResolution;
        float texels = first * MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels / AllowedStretch / first)));
        return (int)Math.Clamp(MathF.Ceiling(texels), SmallestSide, Atlas.LargestImage);
    }

    void AddRing(AtlasImage image, Sheet sheet, Vector2 half, float fill, Vector4 tint)
    {
        quads.Use(image);
        Span<QuadVertex> fan = stackalloc QuadVertex[RingCorners + 3];
        int count = 0;
        fan[count++] = Corner(Vector2.Zero);
        fan[count++] = Corner(OnRim(0));
        for (float turn = 0.5f / RingCorners; turn < fill; turn += 1f / RingCorners)
            fan[count++] = Corner(OnRim(turn));
        fan[count++] = Corner(OnRim(fill));
        quads.AddFan(fan[..count]);

        QuadVertex Corner(Vector2 point) => new(sheet.At(point * half), image.Texel(point * half), tint);
    }

    // Where a clock hand that has made this share of a turn leaves the square from -1 to 1.
    static Vector2 OnRim(float turn)
    {
        var hand = Vector2.FromHeading(90 - 360 * turn);
        return hand / MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y));
    }

    public readonly record struct Resolution(Sprite Sprite, int Width, int Height);
}

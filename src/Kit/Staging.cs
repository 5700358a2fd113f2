namespace PocketArcade.Kit;

/// <summary>
/// One-line ways to dress a scene. Each <c>Add…</c> on a node puts a component on that node and returns it:
/// <c>peg.Add("peg_txt").At(0, 0, -0.2f).AddLabel("+1", 0.3f)</c>.
/// </summary>
public static class Staging
{
    const float FlatCameraDistance = 10;

    // The glow sprite fades out from its middle, so it is drawn wider than the shadow's dark part.
    const float GlowPerShadow = 1.8f;
    const float ShadowDarkness = 0.35f, ShadowLift = 0.02f;

    // A shadow slides this share of its caster's height the way the light falls.
    const float ShadowLean = 0.3f;

    extension(Scene scene)
    {
        /// <summary>The main camera of a flat game: orthographic, looking along +z at the plane z = 0.</summary>
        public Camera AddFlatCamera(float halfHeight, Vector2 center = default) =>
            scene.Add("Main Camera").Tagged("MainCamera").At(center, -FlatCameraDistance)
                .Add(new Camera { HalfHeight = halfHeight });

        /// <summary>The main camera of a 3D game.</summary>
        public Camera AddCamera(Vector3 at, Vector3 lookingAt, float fieldOfView = 50)
        {
            var node = scene.Add("Main Camera").Tagged("MainCamera").At(at);
            node.LookAt(lookingAt);
            return node.Add(new Camera { FieldOfView = fieldOfView });
        }
    }

    extension(Node node)
    {
        public MeshRenderer AddMesh(Mesh mesh, Color? color = null) =>
            node.Add(new MeshRenderer { Mesh = mesh, Color = color ?? Color.White });

        /// <summary>An outline switch for every mesh of the model below the node, in ink unless told otherwise; off until enabled.</summary>
        public ModelOutline AddOutline(float width = 6, Color? color = null, bool on = false) =>
            node.Add(new ModelOutline { Width = width, Color = color ?? Palette.Ink, Enabled = on });

        /// <summary>A sprite in its own proportions, at a width; at its own size when none is given, as suits a canvas.</summary>
        public SpriteRenderer AddSprite(Sprite sprite, float? width = null, Color? color = null, int order = 0) =>
            node.AddSprite(sprite, sprite.Size * (width / sprite.Size.X ?? 1), color, order);

        /// <summary>A sprite stretched to a size.</summary>
        public SpriteRenderer AddSprite(Sprite sprite, Vector2 size, Color? color = null, int order = 0) =>
            node.Add(new SpriteRenderer { Sprite = sprite, Size = size, Color = color ?? Color.White, Order = order });

        /// <summary>Text for numbers and titles: heavy, white unless told otherwise, with an ink outline.</summary>
        public Label AddLabel(string text, float size, Color? color = null, float maxWidth = 0, int order = 0) =>
            node.Add(new Label
        {
            Text = text,
            Size = size,
            Color = color ?? Color.White,
            Outline = Palette.Ink,
            MaxWidth = maxWidth,
            Order = order,
        });

        /// <summary>Text to read on a pale panel: ink, with no outline, wrapping at a width.</summary>
        public Label AddText(string text, float size, float maxWidth = 0, TextAlign align = TextAlign.Center) =>
            node.Add(new Label
            {
                Text = text,
                Size = size,
                Color = Palette.Ink,
                Heavy = false,
                MaxWidth = maxWidth,
                Wraps = true,
                Align = align,
            });

        /// <summary>
        /// An effect that stays in the scene and waits for <see cref="Particles.Play"/>, unless it is a steady stream.
        /// </summary>
        public Particles AddEffect(ParticleStyle style, int order = Effects.Order) =>
            node.Add(new Particles { Style = style, Order = order, PlaysWhenShown = style.Burst == 0 });

        /// <summary>Animation states. If the first one loops, it is the idle state.</summary>
        public Animator AddAnimator(params Clip[] clips) => node.Add(new Animator(clips));

        /// <summary>
        /// Makes the node pop in each time it is shown, then play its other states as <c>AddAnimator</c> would.
        /// </summary>
        public Animator AddPopIn(params Clip[] clips) =>
            node.Add(new Animator([.. clips, Clips.PopIn()]) { Intro = Clips.PopInName, Unscaled = true });

        /// <summary>
        /// Adds a child that draws a soft round shadow on the floor, for scenes that cast no real ones. Under an unturned
        /// node, the shadow of a tall thing leans away from the key light, so that it peeks out beside it. A pale floor
        /// wants a darker shadow.
        /// </summary>
        public Node AddBlobShadow(float width, float height = 0, float darkness = ShadowDarkness, float y = ShadowLift)
        {
            var light = new Look().LightDirection;
            var lean = light.XZ / -light.Y * height * ShadowLean;
            return node.Add("shadow").At(lean.X, y, lean.Y).Turned(90, 0, 0)
                .AddSprite(Sprites.Glow, width * GlowPerShadow, Palette.Ink.WithAlpha(darkness), order: -1).Node;
        }
    }
}

namespace PocketArcade.Kit;

/// <summary>Canvas furniture. Each call adds a child node; sizes are pixels, and places are from the parent's middle.</summary>
public static class Controls
{
    const float BarRim = 7;
    const float BoxRim = 5;
    const float BoxPadding = 32;

    /// <summary>A canvas whose children are placed from the middle of the view: x within ±540, y within ±960.</summary>
    public static Node AddCanvas(this Scene scene, string name = "Canvas", int order = 0) => scene.Add(NewCanvas(name, order));

    /// <summary>A loose canvas, for templates.</summary>
    public static Node NewCanvas(string name, int order = 0) =>
        new Node(name).At(Screen.Center).With(new Canvas { Order = order });

    /// <summary>A loose button with a caption, for templates.</summary>
    public static Button NewButton(string name, Vector2 size, Color color, string caption)
    {
        var node = new Node(name);
        var face = node.Add("face").AddSprite(Sprites.Button(size.X, size.Y, color));
        face.Node.Add("caption").At(0, size.Y * 0.04f).AddLabel(caption, MathF.Min(size.Y * 0.44f, 76), maxWidth: size.X - 56);
        var button = node.Add(new Button { Size = size });
        node.Add(new ButtonLook { Face = face, Dimmed = Sprites.Button(size.X, size.Y, Palette.Slate) });
        return button;
    }

    extension(Button button)
    {
        /// <summary>The label on a button that was made here.</summary>
        public Label Caption => button.Node.Child("face/caption").Get<Label>();
    }

    extension(Node parent)
    {
        /// <summary>
        /// A button with a caption. Its child "face" holds the picture, the label "caption" and anything else you add.
        /// </summary>
        public Button AddButton(string name, Vector2 at, Vector2 size, Color color, string caption, Action? onClick = null)
        {
            var button = NewButton(name, size, color, caption);
            button.Clicked += onClick;
            parent.Add(button.Node.At(at));
            return button;
        }

        /// <summary>A square button with a picture.</summary>
        public Button AddButton(string name, Vector2 at, float size, Color color, Sprite icon, Action? onClick = null)
        {
            var button = parent.AddButton(name, at, new Vector2(size), color, "", onClick);
            button.Node.Child("face").Add("icon").At(0, size * 0.04f).AddSprite(icon, size * 0.62f);
            return button;
        }

        /// <summary>A white box to type in.</summary>
        public TextField AddTextField(string name, Vector2 at, Vector2 size, string placeholder = "", bool masked = false)
        {
            var node = parent.Add(name).At(at);
            var label = DressAsBox(node, size, size.X - 2 * BoxPadding);
            return node.Add(new TextField { Size = size, Label = label, Placeholder = placeholder, Masked = masked });
        }

        /// <summary>A white box to choose from. Give it its <see cref="Dropdown.Options"/>.</summary>
        public Dropdown AddDropdown(string name, Vector2 at, Vector2 size)
        {
            var node = parent.Add(name).At(at);
            var label = DressAsBox(node, size, size.X - size.Y - BoxPadding);
            node.Add("arrow").At((size.X - size.Y) / 2, 0).Turned(-90).AddSprite(Icons.Play, size.Y * 0.5f, Palette.Sky);
            var list = node.Add("list").Hidden().AddPopIn().Node;
            return node.Add(new Dropdown { Box = node.Add(new Button { Size = size }), Label = label, List = list });
        }

        /// <summary>A rounded card with a shadow, which shields what is behind it.</summary>
        public Node AddPanel(string name, Vector2 size, Color? color = null) =>
            parent.Add(name).With(new PointerArea { Size = size })
                .AddSprite(Sprites.Panel(size.X, size.Y, color ?? Palette.Cream)).Node;

        /// <summary>Dims the whole view, fading in when shown, and keeps the pointer and keys from the game.</summary>
        public Node AddVeil(string name = "veil") => parent.Add(name)
            .With(new PointerArea { Size = Screen.Size, BlocksKeys = true })
            .With(new Animator(Clips.FadeIn()) { Intro = Clips.FadeInName, Unscaled = true })
            .AddSprite(Sprites.Square, Screen.Size, Palette.Ink.WithAlpha(0.7f)).Node;

        /// <summary>A card with a title ribbon that pops in over a veil. Fill the card; show and hide its parent.</summary>
        public Node AddDialog(string name, string title, Vector2 size, Color accent)
        {
            var dialog = parent.Add(name);
            dialog.AddVeil();
            var card = dialog.AddPanel("card", size);
            var ribbon = card.Add("ribbon").At(0, size.Y / 2).AddSprite(Sprites.Button(size.X * 0.8f, 150, accent)).Node;
            ribbon.Add("title").At(0, 6).AddLabel(title, 76, maxWidth: size.X * 0.8f - 70);
            return card.AddPopIn().Node;
        }

        /// <summary>A progress bar. Returns the part whose <see cref="SpriteRenderer.Fill"/> shows the progress.</summary>
        public SpriteRenderer AddBar(string name, Vector2 at, Vector2 size, Color color)
        {
            var track = parent.Add(name).At(at).AddSprite(Sprites.Rounded(size.X, size.Y), color: Palette.Ink).Node;
            return track.Add("fill").AddSprite(Sprites.Bar(size.X - 2 * BarRim, size.Y - 2 * BarRim, color));
        }

        /// <summary>A gold bar of the way to a goal, with a star at its far end. Returns its fill, as <see cref="AddBar"/> does.</summary>
        public SpriteRenderer AddGoalBar(Vector2 at, float width = 600)
        {
            var fill = parent.AddBar("progress", at, new(width, 52), Palette.Gold);
            parent.Add("goal").At(at.X + width / 2 + 10, at.Y + 6).AddSprite(Icons.Star, 104);
            return fill;
        }

        /// <summary>A dark pill with an icon at its left end. Returns its label.</summary>
        public Label AddCounter(string name, Vector2 at, Sprite icon, float width = 280)
        {
            var pill = parent.Add(name).At(at).AddSprite(Sprites.Rounded(width, 84), color: Palette.Ink.WithAlpha(0.6f)).Node;
            pill.Add("icon").At(-width / 2 + 26, 0).AddSprite(icon, 108);
            return pill.Add("count").At(34, 0).AddLabel("0", 56, maxWidth: width - 120);
        }

        /// <summary>A stick that takes a drag anywhere in the view. Add it first, so that buttons lie over it.</summary>
        public Joystick AddJoystick(Vector2 at, bool floating = true)
        {
            var node = parent.Add("Joystick");
            var ring = node.Add("ring").At(at).AddSprite(Sprites.Disc, 300, Palette.Ink.WithAlpha(0.2f)).Node;
            ring.Add("rim").AddSprite(Sprites.Ring, 316, Color.White.WithAlpha(0.55f));
            var knob = ring.Add("knob").AddSprite(Sprites.Bar(130, 130, Palette.Cream)).Node;
            return node.Add(new Joystick { Size = Screen.Size, Ring = ring, Knob = knob, Floating = floating });
        }
    }

    static Label DressAsBox(Node node, Vector2 size, float textWidth)
    {
        float radius = size.Y / 4;
        node.AddSprite(Sprites.Rounded(size.X, size.Y, radius), color: Palette.Ink);
        node.Add("paper").AddSprite(Sprites.Rounded(size.X - 2 * BoxRim, size.Y - 2 * BoxRim, radius - BoxRim));
        var label = node.Add("text").At(BoxPadding - size.X / 2, 0).AddText("", size.Y * 0.45f, textWidth, TextAlign.Left);
        label.Wraps = false;
        return label;
    }
}

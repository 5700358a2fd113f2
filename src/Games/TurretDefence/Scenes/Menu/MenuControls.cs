namespace PocketArcade.TurretDefence;

/// <summary>The furniture that both tabs of the upgrade screen use.</summary>
public static class MenuControls
{
    public const string PriceLabel = "obj_txt_COST";
    public const float FingerWidth = 130;

    extension(Node parent)
    {
        /// <summary>
        /// A button whose picture the game swaps, tints and animates. It sits in a socket, which squashes while it is held.
        /// </summary>
        public Button AddSocketedButton(string name, Vector2 at, Vector2 size, Sprite picture, params Clip[] clips)
        {
            var shadow = Sprites.Rounded(size.X - 8, size.Y - 8, size.Y * 0.32f);
            var socket = parent.Add("socket").At(at).AddSprite(shadow, color: Palette.Ink.WithAlpha(0.15f));
            var node = socket.Node.Add(name).AddSprite(picture, size).Node;
            node.AddAnimator(clips);
            node.Add(new ButtonLook { Face = socket, Dimmed = shadow });
            return node.Add(new Button { Size = size });
        }

        /// <summary>A button that shows a price in blue gems, in its child <see cref="PriceLabel"/>.</summary>
        public Button AddPriceButton(string name, Vector2 at, Vector2 size)
        {
            var button = parent.AddSocketedButton(name, at, size, MenuArt.PriceDimmed, MenuClips.PriceButton);
            button.Node.Add("gem").At(size.Y * 0.55f - size.X / 2, 3).AddSprite(MenuArt.BlueGem, size.Y * 0.6f);
            button.Node.Add(PriceLabel).At(size.Y * 0.28f, 4).AddLabel("", size.Y * 0.54f, maxWidth: size.X - size.Y * 1.1f);
            return button;
        }

        /// <summary>Dims all that is drawn before it, to make a hint stand out. Presses pass through it.</summary>
        public Node AddDimmer(string name) =>
            parent.Add(name).AddSprite(Sprites.Square, Screen.Size, Palette.Ink.WithAlpha(0.5f)).Node;

        /// <summary>A hand that taps a control from the right.</summary>
        public Node AddFinger(string name, Node control, float offset = 60) =>
            parent.AddTapHint(name, FingerWidth).At(parent.ToLocal(control.Position) + new Vector3(offset, -28, 0));
    }

    extension(Label label)
    {
        public Label Bobbing()
        {
            label.Node.Add(new BobOnChange());
            return label;
        }
    }
}

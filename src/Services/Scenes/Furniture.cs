namespace PocketArcade.Services;

/// <summary>The pieces that the services' screens have in common.</summary>
static class Furniture
{
    extension(Node parent)
    {
        /// <summary>A hidden canvas of its own.</summary>
        public Node AddScreen(string name, Layer layer) => parent.Add(Controls.NewCanvas(name, (int)layer).Hidden());

        /// <summary>A dialog that opens over another. Its veil is thick, so that the card behind does not distract.</summary>
        public Node AddInnerDialog(string name, string title, Vector2 size, Color accent)
        {
            var card = parent.AddDialog(name, title, size, accent);
            card.Dialog.Child("veil").Get<SpriteRenderer>().Color = Palette.Ink.WithAlpha(0.96f);
            return card;
        }

        /// <summary>The cross on a dialog card's top right corner.</summary>
        public Button AddCloseButton(string name, Vector2 cardSize) =>
            parent.AddButton(name, cardSize / 2 - new Vector2(14), 112, Palette.Coral, Icons.Cross);

        /// <summary>A refusing and an accepting button, side by side.</summary>
        public (Button No, Button Yes) AddAnswers(string name, float y, string no = "Cancel", string yes = "OK") => (
            parent.AddButton($"b{name}Cancel", new(-195, y), new Vector2(360, 130), Palette.Coral, no),
            parent.AddButton($"b{name}Ok", new(195, y), new Vector2(360, 130), Palette.Leaf, yes));

        /// <summary>Makes the node's label follow the player's language.</summary>
        public Node Translated() => parent.With(new I18nElement());
    }

    extension(Node card)
    {
        public Label DialogTitle => card.Child("ribbon/title").Get<Label>();

        /// <summary>The node that shows and hides a dialog card with its veil.</summary>
        public Node Dialog => card.Parent!;

        /// <summary>Makes the dark ground around a dialog card a button.</summary>
        public Button AddBackgroundButton(string name) =>
            card.Dialog.Child("veil").Add(name).Add(new Button { Size = Screen.Size });
    }
}

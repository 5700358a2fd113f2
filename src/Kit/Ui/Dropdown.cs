/*
 * A tap on the box runs Unfold, which rebuilds the rows under List from the current Options and
 * shows them. A tap on a row stores its index in Value and hides List, and the label catches up in
 * the late frame. Disabling the component folds the list too.
 */
namespace PocketArcade.Kit;

/// <summary>A box that shows one of some options, and unfolds into a list of them all when it is tapped.</summary>
public sealed class Dropdown : Component
{
    const int MostRows = 7;
    const float Rim = 12;

    public required Button Box { get; init; }
    public required Label Label { get; init; }

    /// <summary>The hidden node that holds the rows.</summary>
    public required Node List { get; init; }

    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>The place of the chosen option.</summary>
    public int Value { get; set; }

    public string Chosen => Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected override void OnCreate() => Box.Clicked += Unfold;

    protected override void OnLateFrame() => Label.Text = Chosen;

    protected override void OnDisable() => List.Active = false;

    void Unfold()
    {
        foreach (var old in List.Children)
            old.Hidden().Destroy();
        // Added before the rows, so that they lie over it; a tap beside them folds the list and
        // leaves Value alone.
        List.Add("outside").Add(new Button { Size = Screen.Size * 2 }).Clicked += () => List.Active = false;

        // Past seven options the rows shrink to fit: 14 give a scale of 0.5. With none, the float
        // division gives infinity and the scale stays 1.
        var rows = List.Add("rows").At(0, -Box.Size.Y / 2).Scaled(MathF.Min(1, (float)MostRows / Options.Count));
        var plate = new Vector2(Box.Size.X, Box.Size.Y * Options.Count + 2 * Rim);
        rows.Add("plate").At(0, -plate.Y / 2).AddSprite(Sprites.Panel(plate.X, plate.Y, Color.White));
        for (int i = 0; i < Options.Count; i++)
            AddRow(rows, i);
        Node.BringToFront();
        List.Active = true;
    }

    void AddRow(Node rows, int index)
    {
        var at = new Vector2(0, -(index + 0.5f) * Box.Size.Y - Rim / 2);
        var size = Box.Size - new Vector2(2 * Rim, 4);
        rows.AddButton(Options[index], at, size, index == Value ? Palette.Gold : Palette.Sky, Options[index], () =>
        {
            Value = index;
            List.Active = false;
        });
    }
}

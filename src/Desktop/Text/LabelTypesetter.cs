namespace PocketArcade.Desktop;

/// <summary>Measures labels with the renderer's own layout and font. It opens the font only when first asked.</summary>
public sealed class LabelTypesetter : ITypesetter
{
    TextLayout? layout;

    public TextSize Measure(Label label)
    {
        if (label.Characters.IsEmpty || !(label.Size > 0))
            return default;
        layout ??= new();
        layout.Set(label);
        return new TextSize(layout.Width, layout.LineCount * TextLayout.LineHeight, 1) * layout.EmSize;
    }
}

namespace PocketArcade.CoinPegs;

/// <summary>Keeps a label on the words of whichever <see cref="Captioned"/> picture its node shows.</summary>
public sealed class SpriteCaption : Behaviour
{
    public required Label Label { get; init; }

    protected override void OnLateFrame() => Label.Text = (Get<SpriteRenderer>().Sprite as Captioned)?.Words ?? "";
}

namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>The level label: "Level " and the saved level, with at least two digits, so 7 reads "Level 07".</summary>
public sealed class scr_xo_levelNumber : Behaviour
{
    public Label m_TextComponent = null!;

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        OnFrame();
    }

    protected override void OnFrame() => m_TextComponent.Show($"Level {WalkerProgress.Level(Store):00}");
}

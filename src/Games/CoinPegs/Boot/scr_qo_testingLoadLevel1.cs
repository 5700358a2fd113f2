namespace PocketArcade.CoinPegs;

/// <summary>A test button, on a <see cref="WorldButton"/>, that jumps to the tutorial level.</summary>
public sealed class scr_qo_testingLoadLevel1 : Behaviour
{
    const int LevelsWithPlayedFlag = 7;

    protected override void OnFrame()
    {
        if (!Get<WorldButton>().Tapped)
            return;
        for (int level = 1; level <= LevelsWithPlayedFlag; level++)
            Store.SetInt(CoinKeys.LevelPlayed(level), 0);
        Scene.Load(1);
    }
}

namespace PocketArcade.CoinPegs;

/// <summary>Writes the level's goal on a medal, once.</summary>
public sealed class scr_qo_medalText : Behaviour
{
    bool set;

    protected override void OnFrame()
    {
        if (!set)
            Get<Label>().Text = $"{Scene.Controller.num_LevelScoreGoal}$";
        set = true;
    }
}

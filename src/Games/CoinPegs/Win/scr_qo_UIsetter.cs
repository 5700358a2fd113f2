/*
 * Takes the level number from the scene's index and the money from the controller's score, once at
 * start, so later changes do not show.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Fills in the win screen's texts when it is first shown.</summary>
public sealed class scr_qo_UIsetter : Behaviour
{
    public required Label txt_levelcompleted;
    public required Label txt_medalMoney;
    public required Label txt_currentLevel;
    public required Label txt_nextLevel;
    public required Label txt_levelN;

    protected override void OnStart()
    {
        int current_level = Scene.Index;
        txt_levelcompleted.Text = $"Level {current_level} Completed";
        txt_medalMoney.Text = $"{Scene.Controller.num_LevelScore}$";
        txt_currentLevel.Text = $"{current_level}";
        txt_nextLevel.Text = $"{current_level + 1}";
        // Pads to two digits: level 7 reads "Level 07", while 12 stays 12.
        txt_levelN.Text = $"Level {current_level:D2}";
    }
}

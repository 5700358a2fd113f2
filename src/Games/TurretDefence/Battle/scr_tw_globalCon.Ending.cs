/*
 * Plays out the end of a battle, up to the loading of the next scene. Lose and onVictoryCheck are
 * the two ways in, and battleLOST and battleWON, which OnFrame also reads, let only the first of
 * them count. Either way the result is recorded, ReportFinish is called, and after some waits
 * ShowResult opens a panel. GemsContinueBtnPressed then hands in the gems and leaves the battle.
 */
using PocketArcade.Services;

namespace PocketArcade.TurretDefence;

// Victory, defeat and the way back to the upgrade screen.
public sealed partial class scr_tw_globalCon
{
    public required Node canvas_DEFEAT, canvas_VICTORY, canvas_GEMS, UI_defeat_TxtWave, UI_Gems_num, UI_victory_txtBattle;
    public required Animator animator_canvasDown, animator_canvasUp, animator_GemsContinueBtn;
    public required Node battleLOST_blueBaseFire, confetti;
    public bool battleLOST, battleWON;

    bool continuing;

    float GemsWon => Get<scr_tw_blueGemManager>().num_blueGemCount;

    public void onGemsContinueBtnPressed() => Run(GemsContinueBtnPressed());

    /// <summary>Declares the victory, unless the base falls within a moment of the last wave.</summary>
    public IEnumerable<Wait> onVictoryCheck()
    {
        yield return Wait.Seconds(0.1f);
        if (battleLOST || battleWON)
            yield break;
        // From here on OnFrame no longer calls Lose, even if the base's health runs out during the
        // celebration.
        battleWON = true;
        Run(onVictory());
    }

    public IEnumerable<Wait> onVictory()
    {
        Get<scr_tw_tboxTouch>().pulled_battle_WON = true;
        Campaign.RecordVictory(Store, num_level);
        ReportFinish(won: true);
        yield return Wait.Seconds(1);
        confetti.Active = true;
        yield return Wait.Seconds(5);
        // ReportFinish has read num_battle_vt back after the win was recorded, hence the 1 taken
        // off: 8 read back shows Level 07.
        UI_victory_txtBattle.Get<Label>().Text = $"Level {num_battle_vt - 1:D2}";
        ShowResult(canvas_VICTORY);
    }

    public IEnumerable<Wait> onDefeat()
    {
        Campaign.RecordDefeat(Store);
        ReportFinish(won: false);
        yield return Wait.Seconds(2);
        Get<scr_tw_blueGemManager>().MoveGemsToUI();
        yield return Wait.Seconds(1.5f);
        // Index 2 shows Wave 3. The cap holds when the index has moved past the last wave.
        int wave = Math.Min(Get<scr_tw_enemySpawner>().currentWaveIndex + 1, WaveGenerator.WavesPerBattle);
        UI_defeat_TxtWave.Get<Label>().Text = $"Wave {wave}";
        ShowResult(canvas_DEFEAT);
    }

    public IEnumerable<Wait> GemsContinueBtnPressed()
    {
        if (continuing)
            yield break;
        // Set before the first wait and not cleared again, so a second press cannot hand the gems
        // in twice.
        continuing = true;
        if (!IsTutorial)
            Campaign.HandIn(Store, GemsWon);
        animator_GemsContinueBtn.Play("GemsCollected_continueBtn_pressed");
        yield return Wait.Seconds(0.5f);
        animator_canvasDown.Play("transition_down");
        animator_canvasUp.Play("transition_up");
        yield return Wait.Seconds(0.5f);

        if (IsTutorial && !battleLOST)
            Campaign.FinishTutorial(Store);
        Scene.Load(IsTutorial && battleLOST ? Scene.Index : Campaign.UpgradeScene);
    }

    void Lose()
    {
        battleLOST = true;
        Get<scr_tw_tboxTouch>().pulled_battle_LOST = true;
        Get<scr_tw_enemySpawner>().pulled_BattleLost = true;
        // OnFrame stops drawing the health once it is used up, so the last state is set here: a
        // plain 0 instead of a negative number, and an empty bar without the glide.
        ShowHealth(0, barScale: 0);
        battleLOST_blueBaseFire.Active = true;
        Run(onDefeat());
    }

    void ReportFinish(bool won)
    {
        num_battle_vt = Store.GetInt(BattleKeys.GlobalBattle, 1, 1, Campaign.LastBattle);
        QZManager.Of(Game).OnGameFinished(won);
    }

    void ShowResult(Node panel)
    {
        UI_Gems_num.Get<Label>().Text = $"{GemsWon}";
        panel.Active = canvas_GEMS.Active = true;
    }
}

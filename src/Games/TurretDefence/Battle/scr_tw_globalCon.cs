/*
 * Sets a battle up and watches over the base. OnCreate loads the progress numbers, draws the board
 * and places the miner; each scr_tw_block reads the drawn columns and num_trys in its OnStart, so
 * they have to be ready by then. OnStart fills the base's health and the labels and hides the
 * result panels. From then on OnFrame redraws num_blueBasehealth and calls Lose when nothing is
 * left of it.
 */
using PocketArcade.Services;

namespace PocketArcade.TurretDefence;

/// <summary>
/// The battle controller: which battle this is, the board's fixed cells, the base's health and how it all ends.
/// </summary>
public sealed partial class scr_tw_globalCon : Behaviour
{
    const float PlayerHeight = 1.5f;
    const int BattleWithFreeRow2 = 4;
    const int BattleWithFreeRow3 = 5;

    public int num_level, num_battle, num_battle_vt, num_trys;
    public required Node canvas, obj_txtBattle, obj_txtNoobTrys, battleProgBar, obj_txtLevel, obj_2ndDottedLineTut;

    public float blueBasehealth_Max, num_blueBasehealth;
    public required Node obj_txtblueBaseHealth, blueBaseHealth_bar, blueBaseHitFX, txt_enemyDamageShow;

    public int seed = 1;
    public int row1_player_pos;

    /// <summary>The column of a row's unbreakable block; 0 for none.</summary>
    public int row2_unbreakable_pos, row3_unbreakable_pos, row4_unbreakable_pos;
    public int row8_unbreakable_pos, row9_unbreakable_pos, row10_unbreakable_pos;
    public required Node player;
    public float posx;

    Label tmp_txtblueBaseHealth = null!;
    float scaleXHealth;

    public bool IsTutorial => num_level == Campaign.TutorialStage;

    /// <summary>Shows a hit that the caller has already taken off the base's health.</summary>
    public void onBlueBaseHit(float damage)
    {
        // Ten particles for each started tenth of the full health: 15 damage out of 100 gives 1.5,
        // rounded up to 2, so 20 particles. The result stays between 10 and 100. A full health of
        // 0 makes the quotient infinite or not a number, which has no sensible int value, so that
        // case counts as one tenth.
        float tenths = MathF.Ceiling(damage / blueBasehealth_Max * 10);
        int particles = 10 * (float.IsFinite(tenths) ? (int)Math.Clamp(tenths, 1, 10) : 1);
        blueBaseHitFX.Active = true;
        Burst(blueBaseHitFX.Child("Smoke").Get<Particles>(), particles);
        Burst(blueBaseHitFX.Child("Sparks").Get<Particles>(), particles);
        txt_enemyDamageShow.Get<Label>().Show($"-{damage}");
        txt_enemyDamageShow.Get<Animator>().Restart("enemyAttackAni");
    }

    /// <summary>Draws the miner's column and the unbreakable ones. The same try and battle always give the same board.</summary>
    public void ChooseBoard()
    {
        // The draws below share one sequence, so adding, dropping or moving one changes the
        // columns of the rows after it for a given try.
        Random.Seed(seed = num_trys);
        if (IsTutorial)
        {
            // The rows' positions stay at 0 here, because scr_tw_block has a fixed layout of its
            // own for the tutorial.
            row1_player_pos = 1;
            return;
        }
        bool guided = num_trys == Campaign.GuidedTry;
        row1_player_pos = guided ? 2 : DrawColumn();
        // Battle 4 skips this draw, which also shifts the sequence: row 3 then gets the number
        // that row 2 gets in the other battles of the same try.
        if (num_battle != BattleWithFreeRow2)
            row2_unbreakable_pos = guided ? 4 : DrawColumn();
        if (num_battle != BattleWithFreeRow3 && !guided)
            row3_unbreakable_pos = DrawColumn();
        row4_unbreakable_pos = guided ? 3 : DrawColumn();
        row8_unbreakable_pos = DrawColumn();
        row9_unbreakable_pos = DrawColumn();
        // Row 10 lies beyond BoardGrid.Rows, but GoldExceptions still reads its column.
        row10_unbreakable_pos = DrawColumn();
    }

    public bool IsDrawnUnbreakable(int row, int column) => row switch
    {
        2 => column == row2_unbreakable_pos,
        3 => column == row3_unbreakable_pos,
        4 => column == row4_unbreakable_pos,
        8 => column == row8_unbreakable_pos,
        9 => column == row9_unbreakable_pos,
        10 => column == row10_unbreakable_pos,
        _ => false,
    };

    protected override void OnCreate()
    {
        num_battle = Campaign.SavedBattle(Store);
        num_battle_vt = Store.GetInt(BattleKeys.GlobalBattle, 1, 1, Campaign.LastBattle);
        num_level = Store.GetInt(BattleKeys.Stage, 1, 1, Campaign.LastBattle);
        QZManager.Of(Game).OnGameStarted(num_battle_vt);

        num_trys = Store.GetInt(BattleKeys.Tries);
        ChooseBoard();
        posx = BoardGrid.ColumnX(row1_player_pos);
        player.Position = new(posx, PlayerHeight, 0);
    }

    protected override void OnStart()
    {
        if (num_trys != Campaign.GuidedTry && !IsTutorial)
            obj_2ndDottedLineTut.Active = false;
        // Has to be set before the first OnFrame, which would take a health of 0 for a lost
        // battle.
        num_blueBasehealth = blueBasehealth_Max;
        tmp_txtblueBaseHealth = obj_txtblueBaseHealth.Get<Label>();
        blueBaseHitFX.Active = battleLOST_blueBaseFire.Active = confetti.Active = false;
        canvas_DEFEAT.Active = canvas_VICTORY.Active = canvas_GEMS.Active = false;
        canvas.Active = true;

        obj_txtBattle.Get<Label>().Text = $"Battle {num_battle} of 5";
        // The fill stands for the battles already behind the player: battle 3 gives 0.4.
        battleProgBar.Get<SpriteRenderer>().Fill = (num_battle - 1) * 0.2f;
        obj_txtLevel.Get<Label>().Text = $"Level  {num_battle_vt:D2}";
        obj_txtNoobTrys.Get<Label>().Text = $"Noob Trys: {Store.GetInt(BattleKeys.DefeatsInARow, 1)}";
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        if (Input.KeyPressed(Key.Space))
            onGemsContinueBtnPressed();
        if (num_trys == Campaign.GuidedTry && Get<scr_tw_touch>().line_removed)
            obj_2ndDottedLineTut.Active = false;

        // The number changes at once, while the bar closes a tenth of the gap per frame. As
        // scaleXHealth starts at 0, the bar of an unharmed base grows from empty: 0.1, 0.19, 0.271
        // and so on.
        if (num_blueBasehealth > 0)
            ShowHealth(num_blueBasehealth, scaleXHealth + (num_blueBasehealth / blueBasehealth_Max - scaleXHealth) / 10);
        else if (!battleLOST && !battleWON)
            Lose();
    }

    /// <summary>
    /// The 1 added lets the last column be drawn too.
    /// </summary>
    int DrawColumn() => Random.Range(1, BoardGrid.Columns + 1);

    void ShowHealth(float health, float barScale)
    {
        tmp_txtblueBaseHealth.Show($"{health}");
        // Kept as the point from which OnFrame's next step of the glide starts.
        scaleXHealth = barScale;
        blueBaseHealth_bar.LocalScale = new(barScale, 1, 1);
    }

    static void Burst(Particles effect, int count)
    {
        // The with expression makes a changed copy, so it has to be assigned back, and before Play
        // for this burst to use the new count.
        effect.Style = effect.Style with { Burst = count };
        effect.Play();
    }
}

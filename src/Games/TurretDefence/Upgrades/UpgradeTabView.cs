namespace PocketArcade.TurretDefence;

/// <summary>The parts of the upgrade screen that either of its controllers drives.</summary>
public sealed class UpgradeTabView
{
    public required Label obj_txtLevel, obj_txtPlayLevel, obj_txtBattle, obj_txt_gemCount;

    /// <summary>By stage. Each has the children "tickSpr" and "LevelNum".</summary>
    public required Node[] obj_lvlNumbers;

    public required SpriteRenderer obj_levelRing1, obj_levelRing2;
    public required Node obj_lvlRingBGdark;
    public required Label obj_txt_fireRate, obj_txt_baseHealth, obj_txt_arrowDamage, obj_txt_goldProdPerSec;
    public required Label obj_txt_cost_fireRate, obj_txt_cost_baseHealth, obj_txt_cost_arrowDamage, obj_txt_cost_goldProdPerSec;
    public required Node obj_fireRate_btn, obj_baseHealth_btn, obj_arrowDamage_btn, obj_goldProdPerSec_btn;
    public required Sprite spr_btn_active, spr_btn_inactive;
    public required Node obj_tutFingerUpgrade, obj_tutArrowUpgrade, blueLock_initial, obj_tutFingerFRUpgrade;
    public required Node group_arrowDamage, group_lockedArrowDamage;
    public required Node noti_bubble;
    public required scr_tw_upgradeShowTurret showTurret1;
    public required Animator animator_UpgradePlayBtn, animator_canvasDown, animator_canvasUp;

    /// <summary>Ticks the stages that are done and rings the current one. The last marker stands for all later stages.</summary>
    public void ShowStageMap(int stage, int battle)
    {
        int current = Math.Clamp(stage, 1, obj_lvlNumbers.Length - 1);
        for (int done = 2; done < current; done++)
        {
            obj_lvlNumbers[done].Child("tickSpr").Active = true;
            obj_lvlNumbers[done].Child("LevelNum").Active = false;
        }

        var marker = obj_lvlNumbers[current];
        var number = marker.Child("LevelNum").Get<Label>();
        (number.Text, number.Color) = ($"{stage}", Color.White);
        obj_levelRing1.Node.Position = obj_levelRing2.Node.Position = obj_lvlRingBGdark.Position = marker.Position;
        obj_levelRing1.Fill = obj_levelRing2.Fill = (battle - 1) / 5f + 0.1f;
        obj_txtBattle.Text = $"Battle {battle} of 5";
    }
}

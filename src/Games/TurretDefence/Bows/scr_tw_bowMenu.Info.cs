/*
 * Fills the info panel and lets the player leaf through the bows. Pictures, arrows and purchases
 * all end in ShowBow, which writes the texts, colours and outlines and swaps the models. The shown
 * bow is not kept in a field: the arrows work it out again from the gold cost on the panel, so
 * those texts must follow the constants here.
 */
namespace PocketArcade.TurretDefence;

// The info panel, which shows one bow at a time with its model.
public sealed partial class scr_tw_bowMenu
{
    public static readonly Vector3 visiblePosition = new(0, 16, -6.06f);

    const int CheapestGoldCost = 15, GoldCostStep = 5;

    static readonly Vector3 hiddenPosition = new(0, 200, -6.06f);

    // By bow number.
    public required string[] info_turret_name_ofType, info_goldCost_ofType, info_range_ofType;
    public required string[] info_damage_ofType, info_description_ofType;

    /// <summary>By bow number less 1.</summary>
    public required Renderer[] clickOutline_ofType;

    public required Label obj_info_turretName, obj_info_goldCost, obj_info_range, obj_info_damage, obj_info_description;
    public required Renderer[] objs_info_toColor;
    public required Node group_info_lock;
    public required Animator info_sunRay;
    public required scr_tw_UI_shake info_BAR;

    public void OnBowPicPressed() => ShowBow(Input.Selected!.Get<scr_tw_bowMenu_bowPicBGclickOutline>().button_N);

    public void OnBowPicPressedOnUnlock(int type) => ShowBow(type);

    public void btn_next_bow() => StepBy(1);

    public void btn_prev_bow() => StepBy(-1);

    void StepBy(int step)
    {
        Input.Selected!.Get<Animator>().Restart(MenuStates.ArrowPressed);
        if (BowInPanel() is not { } bow)
            return;
        Log.Info($"Bow ID: {bow}");
        // Adding the count keeps the remainder from going negative. With eight bows, a step back
        // from 1 gives 7 % 8 + 1 = 8, and a step on from 8 gives 16 % 8 + 1 = 1.
        ShowBow((bow - 1 + step + BowModels.Count) % BowModels.Count + 1);
    }

    // Each bow has its own gold cost, so that text tells which one is shown.
    int? BowInPanel()
    {
        // A cost of 15 is bow 1, 20 is bow 2 and 50 is bow 8. Other text, a lower number or one
        // between the steps gives null, and the arrow then changes nothing.
        if (!int.TryParse(obj_info_goldCost.Text, out int gold) || gold < CheapestGoldCost || gold % GoldCostStep != 0)
            return null;
        int bow = (gold - CheapestGoldCost) / GoldCostStep + 1;
        return bow <= BowModels.Count ? bow : null;
    }

    void ShowBow(int bow)
    {
        obj_info_turretName.Text = info_turret_name_ofType[bow];
        obj_info_goldCost.Text = info_goldCost_ofType[bow];
        obj_info_range.Text = info_range_ofType[bow];
        obj_info_damage.Text = info_damage_ofType[bow];
        (obj_info_description.Text, obj_info_description.Color) = (info_description_ofType[bow], info_color_ofType[bow]);

        bool unlocked = info_turretUnlocked_ofType[bow];
        group_info_lock.Active = !unlocked;
        // A locked bow's parts turn grey, but its description keeps the bow's own colour.
        foreach (var part in objs_info_toColor)
            part.Color = unlocked ? info_color_ofType[bow] : Color.Grey;

        for (int other = 1; other <= BowModels.Count; other++)
        {
            var outline = clickOutline_ofType[other - 1];
            outline.Color = outline.Color.WithAlpha(other == bow ? 1 : 0);
            // Models are moved off stage rather than switched off, so one pass over the bows
            // leaves just the chosen one in view.
            showTurret[other].Node.Position = other == bow ? visiblePosition : hiddenPosition;
        }
    }
}

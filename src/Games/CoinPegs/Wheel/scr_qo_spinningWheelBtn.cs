/*
 * Holds the wish for the bar in spinBtn_pressed, which a tap toggles and the cross also clears,
 * and drives the bar's animator from it in each frame. The flag is shared state, so code that
 * wants to move the bar should change it and leave the animator alone, whose value is overwritten
 * here. The button works only in the old art with the stored A/B value at 1.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The old art's wheel button, which lowers and raises the bar with the prize wheel.</summary>
public sealed class scr_qo_spinningWheelBtn : Behaviour
{
    const float IdleSpeed = 1, PressedSpeed = 10;

    public required Sprite spr_spinningWheel, spr_fullWheel;
    public required Color active_pressed_color, not_active_color;
    public required Node spinningWheel;

    /// <summary>Whether the bar is wanted down.</summary>
    public bool spinBtn_pressed;

    scr_qo_globalCon con = null!;
    SpriteRenderer sprRend = null!;
    MeshRenderer meshRend = null!;
    Animator SprAni = null!, spinnerTopBar = null!;
    Color active_not_pressed_color;
    int IsRVsTest2_pulled;

    protected override void OnCreate()
    {
        if (Game.NewArt)
        {
            Node.Active = spinningWheel.Active = false;
            return;
        }
        IsRVsTest2_pulled = Store.GetInt(CoinKeys.RewardedVideos);
        var icon = Node.Parent!.Child("spr_spinningWheel");
        (sprRend, SprAni, meshRend) = (icon.Get<SpriteRenderer>(), icon.Get<Animator>(), Get<MeshRenderer>());
        Get<BoxCollider>().Enabled = SprAni.Enabled = IsRVsTest2_pulled == 1;
        spinnerTopBar = Scene.Tagged(Tags.WheelBar).Get<Animator>();
    }

    protected override void OnStart() => (con, active_not_pressed_color) = (Scene.Controller, meshRend.Color);

    protected override void OnFrame()
    {
        if (IsRVsTest2_pulled != 1)
            return;
        // A win puts the bar away without clearing the flag, and taps are ignored while the goal
        // stays reached.
        if (con.GoalReached)
        {
            spinnerTopBar.SetBool("down", false);
            return;
        }

        bool hasRoom = PegHolder.FreeSlot(con, fromLeft: false) is not null;
        // A holder that fills up drops the wish itself: the bar does not return on its own when a
        // slot opens.
        spinBtn_pressed &= hasRoom;
        sprRend.Sprite = hasRoom ? spr_spinningWheel : spr_fullWheel;
        meshRend.Color = !hasRoom ? not_active_color : spinBtn_pressed ? active_pressed_color : active_not_pressed_color;
        SprAni.SetFloat("spd", spinBtn_pressed ? PressedSpeed : IdleSpeed);
        spinnerTopBar.SetBool("down", spinBtn_pressed);
        // Read last, so a tap shows in the next frame.
        if (hasRoom && WasTapped())
            spinBtn_pressed = !spinBtn_pressed;
    }
}

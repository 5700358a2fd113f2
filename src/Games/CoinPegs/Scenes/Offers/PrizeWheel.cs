/*
 * Builds one group that holds a corner button with a turning wheel, and a bar parked above the
 * view. The bar's animator lowers it while "down" is set and raises it again when that is cleared.
 * On the bar are the wheel, its pointer, a cross and a spin offer, whose scr_qo_SpinRV is given
 * the wheel to work on.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Builds the old art's prize wheel: the button beside the board, and the bar that it lowers.</summary>
static class PrizeWheel
{
    const float BarY = 2.1f, Offset = 8;
    const float ButtonY = 3.5f, ButtonSize = 1.05f;
    const float WheelY = 0.35f, WheelWidth = 3.3f;
    const int Order = Orders.WheelBar;

    static readonly Vector2 BarSize = new(4.1f, 5.9f);

    static readonly Template PrizeEffect =
        Effects.Once(1.2f, Effects.Stars([.. Palette.Accents]) with { Flat = false }, Effects.Ripple(Palette.Gold));

    public static Node Build()
    {
        var group = new Node("prizeWheel").With(new scr_qo_ABtest3_gifts());
        AddButton(group.Add("wheelCorner").At(-Layout.MarginX, ButtonY, Layout.ButtonZ));

        var bar = group.Add("spinnerTopBar").Tagged(Tags.WheelBar).At(0, BarY, Depths.WheelBar).Parked(Offset).Shielding(BarSize);
        // The offset is positive here, unlike that of the bars that rise from below: parked at 2.1
        // + 8 = 10.1, the bar moves by -8 to come in.
        bar.AddAnimator(PopUpParts.SlideIn("down", Offset).When("down"), PopUpParts.SlideOut("up", Offset).When("down", false));
        bar.Add("rim").At(0, 0, 0.3f).AddMesh(HudArt.Slab(BarSize.X + 0.16f, BarSize.Y + 0.16f), Palette.Cream);
        bar.Add("panel").At(0, 0, 0.15f).AddMesh(HudArt.Slab(BarSize.X, BarSize.Y), Palette.Violet);
        bar.Add("title").At(-0.2f, 2.5f, -0.2f).AddLabel("Win a peg!", 0.5f, Palette.Gold, order: Order);
        // The wheel's top edge is at 0.35 + 1.65 = 2, so the pointer's middle lies 0.1 inside it.
        bar.Add("pointer").At(0, WheelY + WheelWidth / 2 - 0.1f, -0.2f).AddSprite(WheelArt.Pointer, 0.5f, order: Order + 1);
        // The bar's shield takes taps over its whole area, so the cross must stand nearer than the
        // bar to get its own.
        AddCross(bar.Add("cross").At(1.9f, 2.75f, -0.3f));

        var spin = PopUpParts.Offer(
            "RV_spin", OfferArt.Button(440, 150, Palette.Pink, "SPIN"), 3.1f, Order, new() { RV_placement_type = 4 });
        // The wheel is added to the bar, not to the button, so the button's wiggle does not shake
        // it.
        bar.Add(spin).At(0, -2.15f, -0.2f).Add(new scr_qo_SpinRV
        {
            spinner = bar.Add("spinner").At(0, WheelY, -0.2f).AddSprite(WheelArt.Wheel, WheelWidth, order: Order).Node,
            spr_Spinner = WheelArt.Wheel,
            spr_spinning = [.. Enumerable.Range(0, 4).Select(WheelArt.Spinning)],
            FX_spawn = PrizeEffect,
        });
        return group;
    }

    static void AddButton(Node corner)
    {
        // The icon is a sibling of the button, so that its spin leaves the square slab and the
        // collider still. Its speed follows the animator's "spd".
        var icon = corner.Add("spr_spinningWheel").At(0, 0, -0.2f)
            .With(new Animator(Clips.Spin(secondsPerTurn: 9).SpeedFrom("spd")));
        icon.AddSprite(WheelArt.Wheel, ButtonSize - 0.15f, order: Orders.Hud);
        corner.Add("spinningWheelBtn").Tagged(Tags.WheelButton).Tappable(new(ButtonSize))
            .AddMesh(HudArt.Slab(ButtonSize, ButtonSize), Palette.Violet).Node.Add(new scr_qo_spinningWheelBtn
            {
                spinningWheel = icon,
                spr_spinningWheel = WheelArt.Wheel,
                spr_fullWheel = WheelArt.Unavailable,
                active_pressed_color = Palette.Gold,
                not_active_color = HudArt.Unlit,
            });
    }

    static void AddCross(Node cross)
    {
        // The collider is slightly larger than the slab it covers, 0.8 against 0.75.
        cross.Tappable(new(0.8f)).With(new scr_qo_spinnerTopBar_cross()).AddMesh(HudArt.Slab(0.75f, 0.75f), Palette.Coral);
        cross.Add("glyph").At(0, 0, -0.2f).AddSprite(Icons.Cross, 0.55f, order: Order);
    }
}

namespace PocketArcade.CoinPegs;

/// <summary>Builds the brick bar that a video unlocks. Until then coins fall through it, so no board may need it.</summary>
public static class LockedBars
{
    const int Bricks = 6;
    const float OfferY = 0.58f;

    public static Node At(Vector2 at, float tilt = 0)
    {
        var bar = Obstacles.BrickBar(2, plus: false, Bricks, Palette.Gold,
            Clip.Hold("ghost", 0.4f).When("start").Fade([0, 0.65f]),
            Clip.Hold("gone", 0.2f).When("fade").Fade([0.65f, 0])).At(at).Turned(tilt);
        var rules = bar.Get<scr_qo_brickBar>();
        rules.Enabled = bar.Get<BoxCollider2D>().Enabled = false;
        foreach (var brick in rules.bricks)
            brick.Faded();
        bar.Child("brick_txt").Faded().AddAnimator(
            Clip.Hold("appear", 0.4f).When("appear").Fade([0, 1]), Clips.FadeOut("vanish").When("appear", false));

        // The offer stays upright, whatever the bar's tilt.
        var face = OfferArt.Button(270, 104, Palette.Pink, "UNLOCK");
        var offer = PopUpParts.Offer("RV_claim_brickBreaker", face, 1.85f, Orders.Hud, new() { RV_placement_type = 5 }, "start");
        bar.Add(offer).At(0, OfferY, Layout.ButtonZ).Turned(-tilt).With(new scr_qo_RV_claim_brickBreaker());
        offer.Get<BoxCollider>().Enabled = false;
        bar.AddFinger("finger_bbrv", new(0.8f, OfferY - 0.35f), Orders.Hud + 2, PopUpParts.TapTwice("bbRV_finger"));

        // The player's pegs may go where the bar is until it is unlocked.
        var unlocked = bar.Add("showFX_bb").Hidden();
        unlocked.Add(new Particles { Style = Effects.Stars(Palette.Gold, Color.White), Order = Effects.Order });
        bar.Child("keepClear").SetParent(unlocked);
        return bar.With(
            new scr_qo_RV_brickBreaker { bricks = rules.bricks, fx = rules.fx },
            new scr_qo_RV_brickbreaker_con
            {
                spr_bbrv_1 = OfferArt.Button(270, 104, Palette.Violet, "BUILD"),
                spr_bbrv_2 = face,
            });
    }
}

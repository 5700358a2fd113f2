/*
 * Picks the button's picture from stored settings at the start, or gives way to the new button,
 * and on a tap runs a timed routine that slides the bar out and makes its privacy button tappable
 * for a while.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The old art's settings button, which slides a bar out for a few seconds. The new art has another.</summary>
public sealed class scr_qo_settings_btn : Behaviour
{
    const float SlideSeconds = 0.5f;
    const float OpenSeconds = 4.5f;

    public required Sprite spr_settings_control, spr_settings_variant1, spr_settings_variant2;
    public required Node newSettingsButton;
    public required Node slider;

    bool pressed;

    protected override void OnStart()
    {
        if (Game.NewArt)
        {
            newSettingsButton.Active = true;
            slider.Active = Node.Active = false;
            return;
        }
        var face = Get<SpriteRenderer>();
        // The first value decides when it is 0, 1 or 2, and only otherwise does the second count:
        // (1, 0) gives variant 1, while (5, 7) keeps the present sprite.
        face.Sprite = (Store.GetInt(CoinKeys.MergedPegOfferType), Store.GetInt(CoinKeys.RewardedVideos)) switch
        {
            (0, _) => spr_settings_control,
            (1, _) => spr_settings_variant1,
            (2, _) => spr_settings_variant2,
            (_, 0) => spr_settings_control,
            (_, 1) => spr_settings_variant1,
            _ => face.Sprite,
        };
    }

    protected override void OnFrame()
    {
        if (!WasTapped())
            return;
        Get<Animator>().Restart("settings_click");
        // A tap while the bar is out still clicks, but starts no second routine whose timing would
        // overlap the first.
        if (!pressed)
            Run(SlideOutAndBack());
    }

    IEnumerable<Wait> SlideOutAndBack()
    {
        var privacyButton = slider.Child("privacy_btn").Get<BoxCollider>();
        pressed = true;
        slider.Get<Animator>().Restart("settings_slider_in_out");
        yield return Wait.Seconds(SlideSeconds);
        privacyButton.Enabled = true;
        yield return Wait.Seconds(OpenSeconds - SlideSeconds);
        privacyButton.Enabled = pressed = false;
    }
}

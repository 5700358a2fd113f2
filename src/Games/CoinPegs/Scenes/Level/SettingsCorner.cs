namespace PocketArcade.CoinPegs;

/// <summary>
/// Builds the settings corner: a gear and its sliding bar for the old art, a gear over a mute button for the new.
/// </summary>
static class SettingsCorner
{
    const float ButtonSize = 0.8f;
    const float Spacing = 0.9f;

    // Low enough that the close crosses of the pop-ups and of a full-screen ad, which sit in this corner, never reach it:
    // a second tap on a cross that has just closed would otherwise land on the mute button and silence the game.
    const float MuteDrop = 1.3f;
    const int Order = Orders.Hud + 1;

    /// <summary>How far above its open place the bar waits, out of view.</summary>
    const float BarTravel = 3.2f;

    static readonly Clip Click = Clip.Once("settings_click", 0.6f).Scale([1, 0.75f, 1.12f, 1]).TurnZ([0, -20, 8, 0]);

    /// <summary>A loose group for the top right corner of the view. The bar drops from above to hang below the gear.</summary>
    public static Node Build()
    {
        var group = new Node("settings").At(Layout.MarginX, Layout.GoalY, Layout.ButtonZ);
        var slider = group.Add(SlidingBar());
        var newButton = group.Add(NewButtons()).Hidden();
        group.Add(RoundButton("settings_btn", SettingsArt.Gear)).At(0, 0, -0.1f).Add(new scr_qo_settings_btn
        {
            spr_settings_control = SettingsArt.Gear,
            spr_settings_variant1 = SettingsArt.GearVariant1,
            spr_settings_variant2 = SettingsArt.GearVariant2,
            newSettingsButton = newButton,
            slider = slider,
        });
        return group;
    }

    // The game leaves this gear alone: the app joins it to the publisher's settings screen.
    static Node NewButtons()
    {
        var buttons = new Node("newSettingsButton");
        buttons.Add(RoundButton("gear_btn", SettingsArt.Gear));
        buttons.Add(MuteButton()).At(0, -MuteDrop);
        return buttons;
    }

    static Node SlidingBar()
    {
        var bar = new Node("slider").At(0, BarTravel);
        bar.Add("plate").At(0, -Spacing)
            .AddSprite(Sprites.Rounded(100, 290), ButtonSize * 1.2f, Palette.Ink.WithAlpha(0.85f), Order - 1);
        bar.Add(MuteButton()).At(0, -Spacing);
        var privacy = bar.Add(RoundButton("privacy_btn", SettingsArt.Privacy)).At(0, -2 * Spacing).With(new scr_qo_privacy_btn());
        privacy.Get<BoxCollider>().Enabled = false;
        return bar.AddAnimator(Clip.Once("settings_slider_in_out", 4.9f)
            .MoveY(Curve.Keys((0, 0), (0.08f, -BarTravel), (0.92f, -BarTravel), (1, 0)))).Node;
    }

    static Node MuteButton() =>
        RoundButton("mute_btn", SettingsArt.SoundOn).With(new scr_qo_soundMuteBtn { soundOFF = SettingsArt.SoundOff });

    static Node RoundButton(string name, Sprite face) => new Node(name)
        .With(new BoxCollider { Size = new(ButtonSize, ButtonSize, 0.05f), IsTrigger = true }, new Animator(Click))
        .AddSprite(face, ButtonSize, order: Order).Node;
}

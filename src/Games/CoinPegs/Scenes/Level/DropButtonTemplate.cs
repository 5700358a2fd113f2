/*
 * Assembles the button in the middle of the row: a trigger box, both looks and the
 * scr_dropCoinButton that ties them to the rest of the level. The cabinet must be built first,
 * since its pipe and lights are handed to the script here. Both coin templates are passed
 * uncalled, whatever the level, next to the flag that tells a bonus level.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Builds the big button that drops a coin.</summary>
static class DropButtonTemplate
{
    const float Width = 2.7f, Height = 1.25f;

    static readonly ParticleStyle TapSparks = Effects.Sparks(Palette.Gold, Color.White) with { Area = new(2, 0.5f, 0) };

    public static Node Add(Scene scene, Cabinet cabinet, Node hint, bool isBonus)
    {
        var button = scene.Add("dropButton").Tagged(Tags.DropButton).At(0, Layout.ButtonY, Layout.ButtonZ);
        button.Add(new BoxCollider { Size = new(Width, Height, 0.2f), IsTrigger = true });
        var (oldOutline, oldFlash) = AddOldLook(button);
        var face = AddNewLook(button);
        // Indices 0 to 3 are the strips and 4 to 7 the lamps, so t1 and t2 are the upper left and
        // right lamps, t3 and t4 the lower ones.
        var lights = cabinet.Lights;
        return button.With(new scr_dropCoinButton
        {
            thisIsBonusLevel = isBonus,
            coin_prefab = CoinTemplates.Coin,
            bonusCoin_prefab = CoinTemplates.BonusCoin,
            coinPipe = cabinet.Pipe,
            tut1 = hint,
            obj_coinBtnFx = button.Add("fx").At(0, 0.2f, -0.5f).AddEffect(TapSparks).Node,
            newCoinButtonSprite = face,
            spr_newCoinButtonSprite_active = HudArt.Face(Width, Height, Palette.Leaf),
            spr_newCoinButtonSprite_inactive = HudArt.Face(Width, Height, Palette.Slate),
            oldButtonOutline = oldOutline,
            coinButtonFlash = oldFlash,
            col_dark = HudArt.Unlit,
            col_outerPlayArea_start = Cabinet.LightsIdle,
            col_outerPlayArea_red = Cabinet.LightsBusy,
            outerPlayArea_t = lights[0],
            outerPlayArea_b = lights[1],
            outerPlayArea_l = lights[2],
            outerPlayArea_r = lights[3],
            outerPlayArea_t1 = lights[4],
            outerPlayArea_t2 = lights[5],
            outerPlayArea_t3 = lights[6],
            outerPlayArea_t4 = lights[7],
        });
    }

    /// <summary>
    /// The caption is a child of the face, so it moves along when the press clip plays there.
    /// </summary>
    static SpriteRenderer AddNewLook(Node button)
    {
        var face = button.Add("newCoinButton").AddSprite(HudArt.Face(Width, Height, Palette.Leaf), Width, order: Orders.Hud);
        face.Node.AddAnimator(Clips.Press("newCoinBtnPressBob"));
        AddCaption(face.Node);
        return face;
    }

    static (Node Outline, Node Flash) AddOldLook(Node button)
    {
        button.AddMesh(HudArt.Slab(Width - 0.1f, Height - 0.1f), Palette.Cream);
        var face = button.Add("colorRec").At(0, 0, -0.1f);
        face.AddMesh(HudArt.Slab(Width - 0.26f, Height - 0.26f), Palette.Leaf);
        AddCaption(face);

        // The flash lies between the coloured slab at -0.1 and the caption, which ends up at -0.1
        // - 0.3 = -0.4.
        var flash = button.Add("flash").At(0, 0, -0.28f).With(new Animator(Clip.Loop("flash", 1.2f).Fade([0, 0.3f, 0])));
        // 244 by 99 is a hundred times the coloured slab's 2.44 by 0.99, so these figures must
        // follow by hand when Width or Height changes.
        flash.AddSprite(Sprites.Rounded(244, 99, 22), Width - 0.26f, order: Orders.Hud);
        return (button.Add("outline").At(0, 0, 0.1f).AddMesh(HudArt.Slab(Width, Height), Palette.Ink).Node, flash);
    }

    static void AddCaption(Node face)
    {
        face.Add("coin").At(-0.8f, 0.05f, -0.3f).AddSprite(Icons.Coin, 0.62f, order: Orders.Hud + 1);
        face.Add("caption").At(0.35f, 0.05f, -0.3f).AddLabel("DROP", 0.47f, order: Orders.Hud + 1);
    }
}

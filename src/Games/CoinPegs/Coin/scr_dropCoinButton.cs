/*
 * Turns a tap into one falling coin, or a shower of them on a bonus level, and shows whether
 * another tap will count. OnFrame first refreshes the dimmed look, then accepts a tap only if no
 * drop is running and the controller is not holding the button back. A drop clears
 * coinButtonActive, and the coin's EndDrop opens the button again through colorRecSetActiveColor.
 * Game.NewArt decides which of two sets of art is shown and painted.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The button that drops a coin. Its <see cref="coinButtonActive"/> tells everyone whether a coin is in play.</summary>
public sealed class scr_dropCoinButton : Behaviour
{
    /// <summary>The height, inside the pipe, at which a coin appears.</summary>
    public const float DropY = 6;

    const int BonusCoinsPerColumn = 5;
    const float BonusCoinSpacing = 0.25f;
    static readonly float[] BonusColumns = [1.17f, 1.57f, 1.37f];

    public required Template coin_prefab, bonusCoin_prefab;
    public required Node coinPipe;
    public required Node obj_coinBtnFx;
    public required Node tut1;

    public required Node outerPlayArea_t, outerPlayArea_b, outerPlayArea_l, outerPlayArea_r;
    public required Node outerPlayArea_t1, outerPlayArea_t2, outerPlayArea_t3, outerPlayArea_t4;
    public required Color col_outerPlayArea_red, col_outerPlayArea_start;

    public required SpriteRenderer newCoinButtonSprite;
    public required Sprite spr_newCoinButtonSprite_active, spr_newCoinButtonSprite_inactive;
    public required Node oldButtonOutline, coinButtonFlash;
    public required Color col_dark;

    /// <summary>A tap drops a shower of coins instead of one.</summary>
    public bool thisIsBonusLevel;

    /// <summary>False from the tap that drops a coin until that drop ends.</summary>
    public bool coinButtonActive = true;
    public bool tutShown;

    scr_qo_globalCon con = null!;
    MeshRenderer colorRec = null!;
    Color col_active, col_activeEmission;
    /// <summary>
    /// The blocked state painted last, so that ShowWhetherBlocked repaints only on a change.
    /// </summary>
    bool lookedBlocked;

    /// <summary>Ends the drop, so that another can begin.</summary>
    public void colorRecSetActiveColor()
    {
        // The open look is painted even if the controller is holding the button back by now.
        // lookedBlocked is false throughout a drop, so the next OnFrame sees the change and dims
        // the button again.
        coinButtonActive = true;
        PaintBorders(col_outerPlayArea_start);
        if (Game.NewArt)
        {
            newCoinButtonSprite.Sprite = spr_newCoinButtonSprite_active;
            return;
        }
        colorRec.Paint(col_active, col_activeEmission);
        coinButtonFlash.Active = true;
    }

    protected override void OnStart()
    {
        con = Scene.Controller;
        // The colours have to be read before anything paints colorRec, because the open look is
        // later restored from them.
        colorRec = Node.Child("colorRec").Get<MeshRenderer>();
        (col_active, col_activeEmission) = (colorRec.Color, colorRec.Emission);
        obj_coinBtnFx.Active = false;
        if (!con.thisIsALevel)
            HideHint();

        newCoinButtonSprite.Node.Active = Game.NewArt;
        colorRec.Node.Active = oldButtonOutline.Active = !Game.NewArt;
        if (Game.NewArt)
            coinButtonFlash.Active = false;
    }

    protected override void OnFrame()
    {
        // A running drop does not count as blocked. Otherwise this would compete with ShowPressed
        // and colorRecSetActiveColor, which paint the button at the two ends of a drop.
        ShowWhetherBlocked(coinButtonActive && con.deactivateCoinButton);
        if (!coinButtonActive || con.deactivateCoinButton || !WasTapped())
            return;
        coinButtonActive = false;
        if (thisIsBonusLevel)
            DropShower();
        else
            DropCoin();
        ShowPressed();

        // Outside the levels OnStart has already set tutShown, so a drop there logs nothing.
        if (tutShown)
            return;
        Log.Info("tut1");
        HideHint();
    }

    void DropCoin()
    {
        Spawn(coin_prefab, new(coinPipe.Position.X, DropY, 0));
        DotTrail.Clear(Scene);
    }

    void DropShower()
    {
        foreach (float x in BonusColumns)
        {
            // Each of the three columns gets coins at heights 6, 6.25, 6.5, 6.75 and 7, so no two
            // of the fifteen start in the same place.
            for (int i = 0; i < BonusCoinsPerColumn; i++)
                Spawn(bonusCoin_prefab, new(x, DropY + i * BonusCoinSpacing, 0));
        }
    }

    void ShowPressed()
    {
        var sounds = Scene.SoundHub;
        sounds.audio_source_reg.Play(sounds.sfx_coinBtn);
        Get<MeshRenderer>().Color = Color.White;
        newCoinButtonSprite.Node.Animate("newCoinBtnPressBob");
        if (Game.NewArt)
            newCoinButtonSprite.Sprite = spr_newCoinButtonSprite_inactive;
        else
            colorRec.Paint(col_dark, col_dark);
        // The borders stay red until colorRecSetActiveColor repaints them.
        PaintBorders(col_outerPlayArea_red);
        coinButtonFlash.Active = false;
        obj_coinBtnFx.PlayEffect();
    }

    // While a lesson holds the button back it ignores taps, so it wears the dimmed face that it has while a coin falls.
    void ShowWhetherBlocked(bool blocked)
    {
        if (blocked == lookedBlocked)
            return;
        lookedBlocked = blocked;
        if (Game.NewArt)
        {
            newCoinButtonSprite.Sprite = blocked ? spr_newCoinButtonSprite_inactive : spr_newCoinButtonSprite_active;
            return;
        }
        if (blocked)
            colorRec.Paint(col_dark, col_dark);
        else
            colorRec.Paint(col_active, col_activeEmission);
        coinButtonFlash.Active = !blocked;
    }

    void HideHint() => (tut1.Active, tutShown) = (false, true);

    void PaintBorders(Color color) => color.PaintOn(
        outerPlayArea_t, outerPlayArea_b, outerPlayArea_l, outerPlayArea_r,
        outerPlayArea_t1, outerPlayArea_t2, outerPlayArea_t3, outerPlayArea_t4);
}

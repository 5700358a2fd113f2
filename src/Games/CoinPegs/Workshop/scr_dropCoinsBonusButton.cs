/*
 * Accepts a tap only while coinButtonActive is set, and the tap clears it, so holding or tapping
 * again drops nothing more. The same step darkens the button and turns the borders red;
 * colorRecSetActiveColor undoes all three together. The active colours are saved in OnStart,
 * before a tap can darken the panel.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The older button of the bonus level. Its one tap drops five coins, and nothing arms it again.</summary>
public sealed class scr_dropCoinsBonusButton : Behaviour
{
    public const float DropX = 1.37f;

    const int Coins = 5;
    const float CoinSpacing = 0.5f;
    const float LingerSeconds = 6.5f;

    public required Template coin_prefab;
    public required Color col_dark;
    public required Node tut1, obj_coinBtnFx;
    public required Node outerPlayArea_t, outerPlayArea_b, outerPlayArea_l, outerPlayArea_r;
    public required Node outerPlayArea_t1, outerPlayArea_t2, outerPlayArea_t3, outerPlayArea_t4;
    public required Color col_outerPlayArea_red, col_outerPlayArea_start;

    public bool coinButtonActive = true;
    public bool tutShown;

    MeshRenderer colorRec = null!;
    Color col_active, col_activeEmission;

    public void colorRecSetActiveColor()
    {
        colorRec.Paint(col_active, col_activeEmission);
        coinButtonActive = true;
        PaintBorders(col_outerPlayArea_start);
    }

    /// <summary>
    /// Returns at once; the node is destroyed 6.5 seconds later.
    /// </summary>
    public void DestroyAfterDelay(Node objjj) => After(LingerSeconds, () => objjj.Destroy());

    protected override void OnStart()
    {
        colorRec = Node.Child("colorRec").Get<MeshRenderer>();
        (col_active, col_activeEmission) = (colorRec.Color, colorRec.Emission);
        obj_coinBtnFx.Active = false;
    }

    protected override void OnFrame()
    {
        if (!coinButtonActive || !WasTapped())
            return;
        Get<MeshRenderer>().Color = Color.White;
        // The coins are stacked upwards at 0, 0.5, 1, 1.5 and 2 above DropY, so they do not all
        // start in one place.
        for (int i = 0; i < Coins; i++)
            Spawn(coin_prefab, new(DropX, scr_dropCoinButton.DropY + i * CoinSpacing, 0));
        DotTrail.Clear(Scene);

        colorRec.Paint(col_dark, col_dark);
        PaintBorders(col_outerPlayArea_red);
        coinButtonActive = false;
        // The hint is switched off at the first tap alone; a tap after re-arming leaves it as it
        // is.
        if (!tutShown)
            (tut1.Active, tutShown) = (false, true);
        obj_coinBtnFx.PlayEffect();
    }

    void PaintBorders(Color color) => color.PaintOn(
        outerPlayArea_t, outerPlayArea_b, outerPlayArea_l, outerPlayArea_r,
        outerPlayArea_t1, outerPlayArea_t2, outerPlayArea_t3, outerPlayArea_t4);
}

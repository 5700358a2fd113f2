/*
 * Runs a cycle that starts when the coin sets bounced. Crumble breaks the bricks one by one on
 * timer1, and once the drop button is active again Rebuild restores them on timer2. When the last
 * brick is due back, Rebuild clears both clocks and the flags, so that the row can be hit again.
 */
namespace PocketArcade.CoinPegs;

/// <summary>A row of bricks with a number, which crumbles once it is hit and is rebuilt when the drop ends.</summary>
public abstract class BrickRow : Behaviour
{
    const float ClockSpeed = 2;

    /// <summary>The bricks, in the order in which they break and come back.</summary>
    public required Node[] bricks;
    public required Template fx;
    public bool this_is_plusBar;
    public int brickBar_num = 2;
    public float break_spd = 0.05f;

    /// <summary>Set by the coin, which also switches the bar's collider off.</summary>
    public bool bounced;

    scr_dropCoinButton coinButton = null!;
    Label brick_txt = null!;
    Node idleFX = null!;
    bool[] bricks_done = [];
    float timer1, timer2;
    bool instantiatingFXs_done;

    protected override void OnStart()
    {
        coinButton = Scene.DropButton;
        brick_txt = Node.Child("brick_txt").Get<Label>();
        idleFX = Node.Child("QO_brickBar_idleFX");
        // Sized once, so bricks must not grow after the start, or its index would run past this
        // array.
        bricks_done = new bool[bricks.Length];
    }

    protected override void OnFrame()
    {
        brick_txt.Show($"{(this_is_plusBar ? "+" : "x")}{brickBar_num}");
        if (!bounced)
            return;

        brick_txt.Enabled = false;
        timer1 += ClockSpeed * Time.Delta;
        if (!instantiatingFXs_done)
            Crumble();
        if (coinButton.coinButtonActive)
            Rebuild();
    }

    void Crumble()
    {
        // The loop starts from the first brick on every frame, so a slow frame breaks all the
        // bricks that have come due; bricks_done keeps the earlier ones from spawning their effect
        // again.
        for (int i = 0; i < bricks.Length && IsDue(i, timer1); i++)
        {
            if (bricks_done[i])
                continue;
            Spawn(fx, bricks[i].Position);
            SetBroken(i, true);
        }
        if (!IsDue(bricks.Length - 1, timer1))
            return;
        idleFX.Active = false;
        instantiatingFXs_done = true;
    }

    void Rebuild()
    {
        timer2 += ClockSpeed * Time.Delta;
        for (int i = 0; i < bricks.Length && IsDue(i, timer2); i++)
            SetBroken(i, false);
        if (!IsDue(bricks.Length - 1, timer2))
            return;
        timer1 = timer2 = 0;
        bounced = instantiatingFXs_done = false;
        brick_txt.Enabled = true;
        // The coin switched this collider off when it hit; without this line the rebuilt row could
        // not be hit again.
        Get<BoxCollider2D>().Enabled = true;
    }

    /// <summary>
    /// With break_spd at 0.05 the first brick is due once the clock passes 0.05 and the third once
    /// it passes 0.15. The clock runs at double speed, so that is 0.025 and 0.075 seconds.
    /// </summary>
    bool IsDue(int brick, float clock) => clock > break_spd * (brick + 1);

    void SetBroken(int brick, bool broken)
    {
        bricks_done[brick] = broken;
        bricks[brick].Active = !broken;
    }
}

/*
 * Waits for the RV button on the same node to be granted, lets its press flash finish, turns the
 * wheel for spin_timer_MAX seconds and only then draws the prize. The turning is therefore just
 * show: the resting angle is picked to suit a prize that is already decided. The peg goes into the
 * right side of the holder and uses the right buy button's prefab.
 */
namespace PocketArcade.CoinPegs;

/// <summary>
/// The reward of the wheel's offer: a spin, which puts a peg into the holder.
/// The first spin ever wins the best one.
/// </summary>
public sealed class scr_qo_SpinRV : Behaviour
{
    /// <summary>
    /// The first-spin limit lies below JackpotUpTo, so a draw from 1 to at most 10 cannot miss;
    /// with the usual 100 about one in four wins.
    /// </summary>
    const int FirstSpinOdds = 10, UsualOdds = 100;
    const int JackpotUpTo = 24;
    const int NearMissLimit = 9;
    const int Frames = 4;
    const float EffectY = -4, EffectZ = -0.45f;

    public required Node spinner;
    public required Sprite[] spr_spinning;
    public required Sprite spr_Spinner;
    public required Template FX_spawn;
    public float spin_timer_MAX = 0.5f;

    /// <summary>Whether the wheel is turning.</summary>
    public bool spin_exer;
    public int chance, nearMissChance;
    public int chance_max_exer = UsualOdds;
    public float angle;

    readonly PressFlash flash = new(PressFlash.Granted);
    Template peg_prefab = null!;
    float spin_timer;
    int spinNum;

    protected override void OnStart()
    {
        peg_prefab = Scene.Tagged(Tags.RightBuyButton).Get<scr_buyPegButton>().peg_prefab;
        chance_max_exer = Store.GetInt(CoinKeys.FirstSpinDone) == 0 ? FirstSpinOdds : UsualOdds;
    }

    protected override void OnFrame()
    {
        var button = Get<scr_qo_RVbutton>();
        // Clearing the grant here keeps one reward from starting a second spin.
        if (button.GRANT_REWARD && flash.Finishes(Get<SpriteRenderer>(), Time.Delta))
            (spin_exer, button.GRANT_REWARD) = (true, false);
        if (!spin_exer)
            return;

        spin_timer += Time.Delta;
        // The picture advances once per frame and wraps from 3 to 0, so spr_spinning needs at
        // least four sprites.
        spinner.Get<SpriteRenderer>().Sprite = spr_spinning[spinNum];
        spinNum = (spinNum + 1) % Frames;
        if (spin_timer > spin_timer_MAX)
            ComeToRest();
    }

    void ComeToRest()
    {
        (spin_exer, spin_timer) = (false, 0);
        var prize = DrawPrize();
        angle = Random.Range(prize.FromAngle, prize.ToAngle);
        spinner.Get<SpriteRenderer>().Sprite = spr_Spinner;
        spinner.EulerAngles = spinner.EulerAngles.WithZ(angle);
        Scene.Shake(prize.ShakeSeconds, amount: 0.35f);
        if (PegHolder.FreeSlot(Scene.Controller, fromLeft: false) is { } slot)
            GivePeg(slot, prize.Power);
    }

    Prize DrawPrize()
    {
        chance = Random.Range(1, chance_max_exer);
        // From now on the usual odds hold, in this scene and, through the stored key, in later
        // ones.
        chance_max_exer = UsualOdds;
        Store.SetInt(CoinKeys.FirstSpinDone, 1);
        nearMissChance = Random.Range(1, NearMissLimit);
        // A chance of 60 with a nearMissChance of 5 falls in the third arm: power 3, at an angle
        // between 50 and 125.
        return (chance, nearMissChance) switch
        {
            ( <= JackpotUpTo, _) => new(Power: 6, -35, 35, ShakeSeconds: 1),
            (_, <= 3) => new(Power: 3, -50, -125, ShakeSeconds: 0.5f),
            (_, <= 7) => new(Power: 3, 50, 125, ShakeSeconds: 0.5f),
            _ => new(Power: 2, -140, -215, ShakeSeconds: 0.5f),
        };
    }

    void GivePeg(Vector3 slot, int power)
    {
        var peg = Spawn(peg_prefab, slot).Get<scr_jb_peg>();
        (peg.peg_type, peg.PegTwoPower) = (scr_jb_peg.RisingType, power);
        Spawn(FX_spawn, new(slot.X, EffectY, EffectZ), Quaternion.Euler(0, 90, 90));
    }

    /// <summary>A peg, and the angles at which the wheel shows it under the pointer.</summary>
    readonly record struct Prize(int Power, int FromAngle, int ToAngle, float ShakeSeconds);
}

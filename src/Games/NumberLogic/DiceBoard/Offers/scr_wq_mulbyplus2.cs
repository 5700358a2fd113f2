namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The S offer: the multiplier that a raise by two gives the next take. A penalty square offers none.</summary>
public sealed class scr_wq_mulbyplus2 : OfferLabel
{
    public required Node mult;
    public int mulbyplus2;

    float s_waiting_timer;

    protected override bool Waiting { get => con.s_waiting; set => con.s_waiting = value; }

    protected override float SettleSeconds => 0.25f;

    protected override float Timer { get => s_waiting_timer; set => s_waiting_timer = value; }

    protected override bool Write() => Cube.value_under != Tags.Penalty && WriteMultiplier(mulbyplus2 = Payout.AddTwo(con.multiplier));

    protected override void PlayOutro() => MultiplierOutro.Play(outline, key, Get<Animator>(), mult);
}

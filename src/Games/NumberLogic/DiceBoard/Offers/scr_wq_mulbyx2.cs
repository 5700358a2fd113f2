namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The D offer: the multiplier that a doubling gives the next take. A penalty square offers none.</summary>
public sealed class scr_wq_mulbyx2 : OfferLabel
{
    public required Node mult;
    public int mulbyx2;

    float d_waiting_timer;

    protected override bool Waiting { get => con.d_waiting; set => con.d_waiting = value; }

    protected override float SettleSeconds => 0.25f;

    protected override float Timer { get => d_waiting_timer; set => d_waiting_timer = value; }

    protected override bool Write() => Cube.value_under != Tags.Penalty && WriteMultiplier(mulbyx2 = Payout.Double(con.multiplier));

    protected override void PlayOutro() => MultiplierOutro.Play(outline, key, Get<Animator>(), mult);
}

namespace PocketArcade.CoinPegs;

/// <summary>The label on the pipe: what the next coin is worth, blank while that is 1.</summary>
public sealed class scr_qo_coinPipe_startingCoinVal : Behaviour
{
    Label label = null!;
    scr_qo_globalCon con = null!;

    protected override void OnStart() => (label, con) = (Get<Label>(), Scene.Controller);

    protected override void OnFrame()
    {
        if (con.num_startingCoin > 1)
            label.Show($"{con.num_startingCoin}$");
        else
            label.Text = "";
    }
}

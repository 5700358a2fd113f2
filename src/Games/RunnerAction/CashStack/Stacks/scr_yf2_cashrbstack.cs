namespace PocketArcade.RunnerAction.CashStack;

/// <summary>A burst stack's loose bills: each bill gets a body of its own once the bills are first shown.</summary>
public sealed class scr_yf2_cashrbstack : Behaviour
{
    protected override void OnStart()
    {
        foreach (var bill in Node.Children)
        {
            if (bill.Name != CashTags.Bill)
                continue;
            bill.Add(new Body());
            Log.Info("asds");
        }
    }
}

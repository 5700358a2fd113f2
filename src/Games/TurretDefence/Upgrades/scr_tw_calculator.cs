namespace PocketArcade.TurretDefence;

/// <summary>Logs a table of twenty prices on a tripled fire-rate curve, for tuning.</summary>
public sealed class scr_tw_calculator : Behaviour
{
    const int Entries = 20;
    const int FirstPrice = 2500;
    const int Steepness = 3;

    protected override void OnStart()
    {
        int price = FirstPrice;
        for (int entry = 1; entry <= Entries; entry++)
        {
            Log.Info($"Upgrade {entry}: {price}");
            price += Steepness * (int)PriceSteps.FireRate(entry + 1);
        }
    }
}

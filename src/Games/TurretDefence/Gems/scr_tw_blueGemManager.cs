/*
 * Collects gems by giving each its own flight coroutine, started in turn by LaunchInTurn, and adds
 * a gem's value to the count when it lands.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Flies the gems that lie on the board to the counter, and counts what the battle has won.</summary>
public sealed class scr_tw_blueGemManager : Behaviour
{
    const float FlightSeconds = 0.5f;

    static readonly Vector3 Counter = new(3.4f, 3.78f, 10.32f);

    public required Node obj_blueGemUI;
    public float num_blueGemCount;
    public float delayBetweenGems = 0.02f;

    public void MoveGemsToUI() => Run(LaunchInTurn(Scene.AllTagged(BattleTags.Gem)));

    public IEnumerable<Wait> MoveGemToUI(Node gem)
    {
        // A gem may vanish or take off while it waits its turn, so both are tested here, and a gem
        // counts once even if MoveGemsToUI runs twice.
        if (!gem.Exists() || gem.Get<scr_tw_blueGem>() is not { IsFlying: false } worth)
            yield break;
        // Kinematic, so that physics does not pull against the positions set below.
        worth.IsFlying = gem.Get<Body>().IsKinematic = true;
        var start = gem.Position;
        for (float elapsed = 0; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            gem.Position = Maths.Lerp(start, Counter, elapsed / FlightSeconds);
            yield return Wait.NextFrame;
        }
        gem.Destroy();
        CollectGem(worth.gemValue);
    }

    public void CollectGem(float gemValue)
    {
        num_blueGemCount += gemValue;
        ShowCount();
    }

    protected override void OnStart() => ShowCount();

    IEnumerable<Wait> LaunchInTurn(IEnumerable<Node> gems)
    {
        foreach (var gem in gems)
        {
            Run(MoveGemToUI(gem));
            // With the default delay, the tenth gem starts about 0.18 seconds after the first.
            yield return Wait.Seconds(delayBetweenGems);
        }
    }

    void ShowCount() => obj_blueGemUI.Get<Label>().Show($"{num_blueGemCount}");
}

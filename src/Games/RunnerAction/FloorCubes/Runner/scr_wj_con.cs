namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The sideways runner's controller: its flag stops the runner.</summary>
public sealed class scr_wj_con : Behaviour
{
    public bool dead;
}

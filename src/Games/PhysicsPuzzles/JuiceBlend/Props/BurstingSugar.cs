/*
 * Gives a multiplier its two phases: subclasses call Release for incoming balls until touched is
 * set, after which OnFrame bobs for 0.4 seconds and bursts. A subclass that overrides OnStart or
 * OnFrame has to call the base, or the cubes are not hidden or the burst never comes.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A sugar that bobs when the juice reaches it, and then bursts into small cubes.</summary>
public abstract class BurstingSugar : Soluble
{
    public const string Crumbs = "small_sugar_cubes";
    public const string Bob = "sugarBob";
    public const string Pulse = "multiply";

    const float BurstAfter = 0.4f;

    Node smallSugarCubes = null!;
    float timer;

    protected override void OnStart()
    {
        smallSugarCubes = Node.Child(Crumbs);
        smallSugarCubes.Active = false;
    }

    protected override void OnFrame()
    {
        if (!touched)
            return;
        timer += Time.Delta;
        Get<Animator>().Play(Bob);
        if (timer <= BurstAfter)
            return;
        smallSugarCubes.Active = true;
        // The cubes are detached first, or they would be destroyed along with their parent.
        smallSugarCubes.SetParent(null);
        Scene.Camera.Shake(0.1f, new(0.9f, 0.9f, 0));
        Node.Destroy();
    }

    /// <summary>Lets a multiplied group out underneath.</summary>
    protected void Release(Template group, float below)
    {
        Spawn(group, Node.Position + Vector3.Down * below);
        Get<Animator>().Play(Pulse);
    }
}

namespace PocketArcade.CoinPegs;

/// <summary>
/// The tails and dots of coins that have gone, hidden and kept for the coins to come, so that a drop in full flow
/// makes no new objects. They belong to one scene: the next one starts with none.
/// </summary>
public sealed class SpareTrails
{
    readonly Dictionary<(Template Segment, bool FadesOut), Stack<SnakeTrail>> tails = [];
    NodePool? dots;
    int sceneLoad = -1;

    public static SpareTrails Of(Scene scene)
    {
        var spares = scene.Game.Shared<SpareTrails>();
        if (spares.sceneLoad != scene.LoadCount)
        {
            spares.sceneLoad = scene.LoadCount;
            spares.tails.Clear();
            spares.dots = null;
        }
        return spares;
    }

    /// <summary>A tail made from this template, kept or new, with every segment at the start.</summary>
    public SnakeTrail TakeTail(Scene scene, Template segment, Vector3 start, bool fadesOut)
    {
        if (tails.GetValueOrDefault((segment, fadesOut)) is { } kept && kept.TryPop(out var tail))
        {
            tail.Restart(start);
            return tail;
        }
        return new(scene, segment, start, fadesOut);
    }

    /// <summary>Hides a tail until a coin takes it. A tail that is already kept stays kept once.</summary>
    public void KeepTail(SnakeTrail tail)
    {
        if (tail.IsKept)
            return;
        tail.Hide();
        var key = (tail.Segment, tail.FadesOut);
        if (!tails.TryGetValue(key, out var kept))
            tails[key] = kept = new();
        kept.Push(tail);
    }

    /// <summary>A dot, kept or new. Every coin leaves the same dot, so the first template given makes them all.</summary>
    public Node TakeDot(Scene scene, Template dot, Vector3 at) => (dots ??= new(dot)).Show(scene, at, Quaternion.Identity);

    /// <summary>Hides a dot, undoing what its blinks and fading left behind, until a coin takes it.</summary>
    public void KeepDot(Node dot)
    {
        dot.Get<scr_qo_dot>().Rewind();
        dot.Get<Animator>().SetBool("fade", false);
        (dot.Opacity, dot.LocalScale) = (1, Vector3.One);
        if (dots is null)
            dot.Active = false;
        else
            dots.Hide(dot);
    }
}

namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// The hand that throws: each tap sends the waiting knife up at the log, and the next one is ready a moment later. It
/// counts down the knives that the log still takes; once it breaks, the knives in it drop out and the next log comes.
/// </summary>
public sealed class KnifeThrower : Behaviour
{
    public const float ReloadSeconds = 0.15f, NextLogSeconds = 1.6f;

    public required Template knife_prefab;
    public required scr_log log;
    public required Node waiting;
    public required Label left;

    float sinceThrow = ReloadSeconds;
    bool broken;

    // Ahead of the log, which hides itself and the knives in it on the frame that it breaks.
    protected override int StepOrder => -1;

    protected override void OnFrame()
    {
        sinceThrow += Time.Delta;
        if (!broken && log.log_knife_hit > log.log_knife_max_hit)
            Broken();
        waiting.Active = !broken && sinceThrow > ReloadSeconds;
        if (waiting.Active && Input.PointerPressed)
        {
            Spawn(knife_prefab, waiting.Position, Quaternion.Identity);
            sinceThrow = 0;
            waiting.Active = false;
        }
        int toGo = log.log_knife_max_hit + 1 - log.log_knife_hit;
        if (broken || toGo == 1)
            left.Text = broken ? "BROKEN!" : "1 KNIFE TO GO";
        else
            left.Show($"{toGo} KNIVES TO GO");
    }

    void Broken()
    {
        broken = true;
        var middle = log.Node.Position;
        foreach (var knife in Scene.All<ThrownKnife>())
        {
            if (knife.stuck)
                knife.Loosen((knife.Node.Position - middle).Normalized);
        }
        After(NextLogSeconds, NextLog);
    }

    void NextLog()
    {
        int next = Scene.Index + 1;
        Scene.Load(next < Game.Definition.Scenes.Count ? next : 0);
    }
}

namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>Counts the crates smashed or lost; more than five start the pier again two seconds later.</summary>
public sealed class scr_wox_con : Behaviour
{
    public const int MostBoxes = 5;
    public const float EndSeconds = 2;

    public int boxes_clicked;
    public float end_timer;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        if (boxes_clicked > MostBoxes)
        {
            end_timer += Time.Delta;
            if (end_timer > EndSeconds)
                Scene.Reload();
        }
        Log.Info($"{boxes_clicked}");
    }
}

namespace PocketArcade.RunnerAction.Toys;

/// <summary>A marker on something that may be kicked; it keeps the kick's particulars but acts on none.</summary>
public sealed class scr_kicked : Behaviour
{
    public bool contacted;
    public Vector3 kick_dir;
    public Vector3 player_pos;
    public Node? obj_player;
    public Body? rb;
}

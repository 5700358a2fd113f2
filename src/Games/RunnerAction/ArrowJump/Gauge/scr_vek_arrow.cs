namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>
/// The arrow that swings over the gauge. A press while it lies in the green zone makes the player jump, with a green burst
/// and a short shake of the camera; a press outside stops the gauge, drops the player as a ragdoll and shows the fail sign.
/// </summary>
public sealed class scr_vek_arrow : Behaviour
{
    public const string GreenTag = "1";
    public const string GreenPointName = "green_point";
    public const string FailName = "fail";
    public const string SpeedFloat = "spd";

    const float ShakeSeconds = 0.12f, ShakeSpeed = 25;

    static readonly Vector3 ShakeAmount = new(0.4f, 0.4f, 0);
    static readonly Quaternion BurstTurn = Quaternion.Euler(210, -41, 0);

    /// <summary>The arrow lies inside the green zone.</summary>
    public bool arrow_touching_green;

    public Node player = null!;

    /// <summary>Never set: the ragdoll's set-up switches off every collider under the player, so they are switched on again each frame.</summary>
    public bool col_on;

    /// <summary>The burst made on a good press.</summary>
    public required Template green_fx;

    /// <summary>Where the burst is made: beside the gauge, under the arrow's grandparent.</summary>
    public Node green_point = null!;

    /// <summary>The fail sign, under the arrow's great-grandparent; hidden until a bad press.</summary>
    public Node fail = null!;

    protected override void OnStart()
    {
        player = Scene.Tagged(SharedTags.Player);
        var dial = Node.Parent!.Parent!;
        green_point = dial.Child(GreenPointName);
        fail = dial.Parent!.Child(FailName);
        fail.Active = false;
    }

    protected override void OnFrame()
    {
        if (!col_on)
        {
            Get<BoxCollider>().Enabled = true;
            Scene.Tagged(GreenTag).Get<MeshCollider>().Enabled = true;
        }
        Log.Info($"{arrow_touching_green}");
        if (!Input.ButtonPressed(Input.Fire1))
            return;
        if (arrow_touching_green)
            Jump();
        else
            Fall();
    }

    void Jump()
    {
        player.Get<scr_vek_player>().func_jump();
        Spawn(green_fx, green_point.Position, BurstTurn);
        Scene.Camera.Shake(ShakeSeconds, ShakeSpeed, ShakeAmount);
    }

    void Fall()
    {
        Node.Parent!.Get<Animator>().SetFloat(SpeedFloat, 0);
        player.Child(scr_vek_playerModel.ModelName).Get<scr_vek_playerModel>().ragdoll();
        fail.Active = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == GreenTag)
            arrow_touching_green = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == GreenTag)
            arrow_touching_green = false;
    }
}

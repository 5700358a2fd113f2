namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>
/// A laser emitter's beam: it runs forward to the first surface, and lays a thin kill volume along itself, with its
/// spark at the far end.
/// </summary>
public sealed class scr_lazerLength : Behaviour
{
    public const string VolumeName = "lazer_volume";

    const float FarAway = 500000;
    const float Thickness = 0.02f;

    LineRenderer lr = null!;
    Node cube = null!;
    Node obj_spark1 = null!;
    Node obj_spark2 = null!;
    int obj_RorL;

    /// <summary>The kill volume that this beam lays along itself.</summary>
    public Node Volume => cube;

    protected override void OnStart()
    {
        lr = Get<LineRenderer>();
        lr.Points = [Node.Position, Node.Position];
        cube = MakeVolume();
        obj_spark1 = Scene.Tagged(Tags.LeftSpark);
        obj_spark2 = Scene.Tagged(Tags.RightSpark);
        obj_RorL = Node.Tag switch
        {
            Tags.LeftEmitter => 1,
            Tags.RightEmitter => 2,
            _ => 0,
        };
    }

    protected override void OnPhysicsStep()
    {
        var from = Node.Position;
        lr.Points[0] = from;
        if (Physics.Raycast(new Ray(from, Node.Forward), float.PositiveInfinity, CorridorLayers.SurfaceMask) is not { } hit)
        {
            // The far point is measured from the world's origin, not from the emitter.
            lr.Points[1] = Node.Forward * FarAway;
            return;
        }

        lr.Points[1] = hit.Point;
        float length = Vector3.Distance(from, hit.Point);
        cube.Position = (from + hit.Point) / 2;
        cube.LocalScale = new(Thickness, Thickness, length);
        cube.Rotation = Node.Rotation;
        if (obj_RorL == 1)
            obj_spark1.Position = hit.Point;
        else if (obj_RorL == 2)
            obj_spark2.Position = hit.Point;
    }

    // The volume is placed anew in every step, so its body is kinematic: a falling one would lag below the beam.
    Node MakeVolume()
    {
        var volume = Scene.Add(VolumeName).Tagged(Tags.Beam).OnLayer(CorridorLayers.Matrix[CorridorLayers.Beam])
            .With(new BoxCollider { IsTrigger = true }, new Body { IsKinematic = true });
        volume.AddMesh(Meshes.Box(1, 1, 1)).Enabled = false;
        return volume;
    }
}

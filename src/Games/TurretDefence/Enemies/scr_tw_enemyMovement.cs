namespace PocketArcade.TurretDefence;

/// <summary>Walks an enemy along the route. Steps are not clamped, so a speed much above 3 could overshoot a point.</summary>
public sealed class scr_tw_enemyMovement : Behaviour
{
    const float ArrivalDistance = 0.1f;
    const float TurnSpeed = 10;

    public float speed;

    Vector3[] waypoints_pulled = [];
    int currentWaypointIndex;
    Node enemyModel = null!;

    public void SetWaypoints(Vector3[] waypoints) => waypoints_pulled = waypoints;

    protected override void OnStart()
    {
        enemyModel = Node.Child("model");
        speed = Get<scr_tw_enemyCon>().speed;
    }

    protected override void OnFrame()
    {
        // A dead enemy must not turn either: that would swing its fallen limbs about.
        if (speed == 0 || currentWaypointIndex >= waypoints_pulled.Length)
            return;
        var point = waypoints_pulled[currentWaypointIndex];
        var direction = (point - Node.Position).Normalized;
        Node.Position += direction * speed * Time.Delta;
        enemyModel.Rotation = Maths.Slerp(enemyModel.Rotation, Quaternion.Looking(direction), Time.Delta * TurnSpeed);
        if (Vector3.Distance(Node.Position, point) < ArrivalDistance && ++currentWaypointIndex == waypoints_pulled.Length)
            Get<scr_tw_enemyCon>().reachedBlueBase = true;
    }
}

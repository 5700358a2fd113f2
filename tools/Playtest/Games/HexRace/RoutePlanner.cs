/*
 * Picks a heading by simulation. The constructor reads every ground tile's height once into a grid
 * map, so a planner is good only for the scene and tiles it was built from. BestHeading copies the
 * racer's live state into a Ghost, and Search tries each heading on it, leg after leg, keeping the
 * cheapest first heading. Within a leg, Advance steers and moves the ghost, then Fall settles its
 * height and gait. Heights are measured from the goal's, so 0 is level with the goal and anything
 * negative counts as water.
 */
using PocketArcade.RunnerAction.HexRace;

namespace PocketArcade.Playtest;

/// <summary>
/// Chooses a heading by playing a rough model of the racer a few seconds ahead, over a map of the tiles' heights.
/// </summary>
sealed class RoutePlanner
{
    const float Step = 0.05f;
    /// <summary>
    /// A leg lasts 16 × 0.05 = 0.8 seconds, so three legs look 2.4 seconds ahead and try up to 9 ×
    /// 9 × 9 = 729 routes.
    /// </summary>
    const int StepsPerLeg = 16, Legs = 3;
    const float TurnRate = 3.5f;
    const float WallX = 19.5f;
    const float WaterDepth = 0.8f;
    const float Reach = 0.9f;
    const float SwimPenalty = 6;
    const float Arrived = 4;

    // Each leg counts for a little by itself, or the planner would dawdle once the goal is within its horizon.
    const float LegWeight = 0.3f;

    // A step up of less than this is run over; a drop of more than that starts a jump.
    const float StepUp = 0.1f, EdgeDrop = 0.3f;

    /// <summary>
    /// Only a strictly lower cost replaces the best, so on a tie the earlier heading wins: straight
    /// on before a turn, a slight turn before a sharp one.
    /// </summary>
    static readonly float[] Headings = [0, -15, 15, -32, 32, -55, 55, -85, 85];

    readonly Dictionary<(int Column, int Row), float> heights = [];
    readonly scr_qi_player racer;
    readonly Vector3 goal;
    readonly float gravity;
    readonly float radius;

    public RoutePlanner(Scene scene)
    {
        racer = scene.Get<scr_qi_player>();
        goal = scene.Tagged(Tags.Goal).Position;
        gravity = -scene.Game.Physics.Gravity.Y;
        radius = racer.Get<SphereCollider>().Radius;
        foreach (var tile in scene.All<MeshCollider>().Where(collider => collider.Node.Layer == HexGrid.GroundLayer))
            heights[CellAt(tile.Node.Position.XZ)] = tile.Node.Position.Y - goal.Y;
    }

    enum Gait { Running, Jumping, Gliding, Swimming }

    /// <summary>Degrees clockwise from straight down the course.</summary>
    public float BestHeading()
    {
        var gait = racer.swimming
            ? Gait.Swimming : racer.isGrounded ? Gait.Running : racer.peakReached ? Gait.Gliding : Gait.Jumping;
        var position = racer.Node.Position;
        // Made signed, 350° becoming -10°, so that the ghost eases towards a heading the short way
        // round.
        float heading = Maths.DeltaAngle(0, racer.Node.EulerAngles.Y);
        return Search(new(position.XZ, position.Y - radius - goal.Y, racer.rb.Velocity.Y, heading, gait), Legs).Heading;
    }

    (float Heading, float Cost) Search(Ghost from, int legs)
    {
        if (legs == 0)
            return (0, Vector2.Distance(from.Place, goal.XZ) + (from.Gait == Gait.Swimming ? SwimPenalty : 0));
        var best = (Heading: 0f, Cost: float.MaxValue);
        foreach (float heading in Headings)
        {
            var ghost = from;
            // Stops within 4 units of the goal, so that a ghost that has arrived is not charged
            // for running past it.
            for (int i = 0; i < StepsPerLeg && Vector2.Distance(ghost.Place, goal.XZ) > Arrived; i++)
                Advance(ref ghost, heading);
            // A leg that ends 10 units from the goal adds 3; the last one also adds the full 10
            // from the call with no legs left, and 6 more if the ghost is swimming.
            float cost = Search(ghost, legs - 1).Cost + LegWeight * Vector2.Distance(ghost.Place, goal.XZ);
            if (cost < best.Cost)
                best = (heading, cost);
        }
        return best;
    }

    void Advance(ref Ghost ghost, float heading)
    {
        // Closes 3.5 × 0.05 = 0.175 of the gap at each step: from 0° towards 32° the ghost turns
        // to 5.6°, then to about 10.2°.
        ghost.Heading += (heading - ghost.Heading) * TurnRate * Step;
        var direction = Vector2.FromHeading(90 - ghost.Heading);
        float ahead = HeightAt(ghost.Place + direction * Reach);
        // A swimmer climbs out only onto a tile at exactly 0, and is moved the whole reach so that
        // it stands on that tile. Before a higher one it stays where it is. An airborne ghost that
        // meets something too high drops to water level with no climb, and Fall then lands it.
        if (ghost.Gait == Gait.Swimming && ahead == 0)
            (ghost.Gait, ghost.Height, ghost.Place) = (Gait.Running, 0, ghost.Place + direction * Reach);
        else if (ahead <= ghost.Height + StepUp)
            ghost.Place += direction * Speed(ghost.Gait) * Step;
        else if (ghost.Gait is Gait.Jumping or Gait.Gliding)
            (ghost.Height, ghost.Climb) = (-WaterDepth, 0);
        Fall(ref ghost, HeightAt(ghost.Place));
    }

    void Fall(ref Ghost ghost, float ground)
    {
        // A runner takes off by itself at an edge more than 0.3 deep; over a smaller step its gait
        // and height stay as they were.
        if (ghost.Gait == Gait.Running && ground < ghost.Height - EdgeDrop)
            (ghost.Gait, ghost.Climb) = (Gait.Jumping, racer.jumpForce);
        if (ghost.Gait is Gait.Running or Gait.Swimming)
            return;
        // The fall speed is capped at gravity divided by the glide damping, the speed at which the
        // two balance.
        ghost.Climb = MathF.Max(ghost.Climb - gravity * Step, -gravity / Racer.GlideDamping);
        ghost.Height += ghost.Climb * Step;
        if (ghost.Climb < 0)
            ghost.Gait = Gait.Gliding;
        if (ghost.Height <= ground)
            (ghost.Gait, ghost.Height) = (ground < 0 ? Gait.Swimming : Gait.Running, ground);
    }

    float Speed(Gait gait) => racer.starting_forward_velocity_value * gait switch
    {
        Gait.Gliding => Racer.GlideSpeedShare / (1 + Racer.GlideDamping * Clock.DefaultPhysicsStep),
        Gait.Swimming => 1 / Racer.SwimSlowdown,
        _ => 1,
    };

    /// <summary>
    /// Beyond the walls the ground is too high to enter; a cell without a tile is water.
    /// </summary>
    float HeightAt(Vector2 place) =>
        MathF.Abs(place.X) > WallX ? float.MaxValue : heights.GetValueOrDefault(CellAt(place), -WaterDepth);

    /// <summary>
    /// The nearest tile centre lies in one of the two columns on either side of the place, so the
    /// nearest row of each is compared. The map's keys come from here too, so lookups and tiles
    /// agree.
    /// </summary>
    static (int Column, int Row) CellAt(Vector2 place)
    {
        int left = (int)MathF.Floor(place.X / HexGrid.ColumnWidth);
        var (a, b) = (Nearest(left), Nearest(left + 1));
        return a.Distance < b.Distance ? (left, a.Row) : (left + 1, b.Row);

        (int Row, float Distance) Nearest(int column)
        {
            int row = (int)MathF.Round((place.Y - HexGrid.Place(column, 0, 0).Z) / HexGrid.RowLength);
            return (row, Vector2.DistanceSquared(place, HexGrid.Place(column, row, 0).XZ));
        }
    }

    /// <summary>The modelled racer. Its height is that of its feet above the flat tiles.</summary>
    record struct Ghost(Vector2 Place, float Height, float Climb, float Heading, Gait Gait);
}

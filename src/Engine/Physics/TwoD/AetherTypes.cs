namespace PocketArcade.Engine;

/// <summary>Conversions to and from the 2D solver's own vector type.</summary>
static class AetherTypes
{
    extension(Vector2 v)
    {
        public nkast.Aether.Physics2D.Common.Vector2 Theirs => new(v.X, v.Y);
    }

    extension(nkast.Aether.Physics2D.Common.Vector2 v)
    {
        public Vector2 Ours => new(v.X, v.Y);
    }

    /// <summary>The turn on the screen, in radians, of something with this rotation.</summary>
    public static float AngleOf(Quaternion rotation) => (rotation * Vector3.Right).XY.Heading * Maths.DegToRad;

    /// <summary>Wakes whatever rests on a body that is about to move or change.</summary>
    public static void WakeNeighbours(this nkast.Aether.Physics2D.Dynamics.Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}

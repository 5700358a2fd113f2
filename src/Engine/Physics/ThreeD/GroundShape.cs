using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// A static collider's shape on the solver's one static body. The solver's tree keeps it in a box a little larger than
/// the shape, so that a shape that bobs or sways about its place moves without the tree hearing of it.
/// </summary>
sealed class GroundShape(RigidBodyShape form, JVector position, JMatrix turn) : TransformedShape(form, position, turn)
{
    // Of the shape's largest size, within bounds.
    const float PaddingShare = 0.25f, LeastPadding = 0.02f, MostPadding = 2;

    JBoundingBox padded = new(JVector.Zero, JVector.Zero);

    // The box that the tree holds. The solver asks for the shape's box at other times too, which moves the padded box
    // along, but it re-files only the proxies of bodies that move, and the static body never does.
    JBoundingBox filed;
    bool isFiled;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        base.CalculateBoundingBox(orientation, position, out box);
        if (Within(box, padded))
            box = padded;
        else
            box = padded = Pad(box);
        if (!isFiled)
            (filed, isFiled) = (box, true);
    }

    /// <summary>
    /// Moves the shape on the static body, which lies at the origin; says whether it has left the box that the tree
    /// holds, which must then be filed again.
    /// </summary>
    public bool MoveTo(JVector position, JMatrix turn)
    {
        (Translation, Transformation) = (position, turn);
        base.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
        if (isFiled && Within(box, filed))
            return false;
        filed = padded = Pad(box);
        isFiled = true;
        return true;
    }

    /// <summary>A box a little larger than the one given, for a tree that need not hear of small moves.</summary>
    internal static JBoundingBox Pad(in JBoundingBox box)
    {
        var size = box.Max - box.Min;
        float padding = Math.Clamp(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * PaddingShare, LeastPadding, MostPadding);
        var margin = new JVector(padding, padding, padding);
        return new(box.Min - margin, box.Max + margin);
    }

    internal static bool Within(in JBoundingBox inner, in JBoundingBox outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Min.Z >= outer.Min.Z
        && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y && inner.Max.Z <= outer.Max.Z;
}

namespace PocketArcade.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion worldRotation;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Write(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Write(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Write(ref localScale, value);
    }

    /// <summary>The position in the world; under a canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => Matrix.Translation;
        set
        {
            if (value != Position)
                LocalPosition = Parent?.ToLocal(value) ?? value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return worldRotation;
        }
        set
        {
            if (value != Rotation)
                LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
        }
    }

    /// <summary>The scale along the node's own axes, with that of its ancestors. Skew is left out.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : localScale * InheritedScale();
        set => LocalScale = Parent is null ? value : Divide(value, InheritedScale(), localScale);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Recompute();
            return ref matrix;
        }
    }

    /// <summary>Local to world as it is drawn: with a moving body's pose interpolated between physics steps.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.Carrier is { IsKinematic: false } body)
                    return body.Interpolate(Matrix);
            }
            return Matrix;
        }
    }

    /// <summary>Where the node is drawn. A camera that follows a body should follow this, or the body will judder.</summary>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>The opacity with that of every ancestor.</summary>
    public float DrawnOpacity => Opacity * (Parent?.DrawnOpacity ?? 1);

    /// <summary>The running body on this node, if any.</summary>
    internal BodyBase? Carrier { get; set; }

    /// <summary>The first of the running bodies and colliders on this node, which are told when it moves.</summary>
    internal PhysicsPart? FirstPart { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale, Vector3.Zero);
    }

    /// <summary>Turns the node about its own axes by Euler degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(x, y, z));

    /// <summary>Swings the node about a world axis through a point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        (Position, Rotation) = (point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    void Write<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        MarkMoved();
    }

    // Everything below a stale node is stale and has been reported already.
    void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        for (var part = FirstPart; part is not null; part = part.NextOnNode)
            part.NodeMoved();
        foreach (var child in children)
            child.MarkMoved();
    }

    void Recompute()
    {
        if (!stale)
            return;
        stale = false;
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.X *= localScale.X;
        matrix.Y *= localScale.Y;
        matrix.Z *= localScale.Z;
        matrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;
        matrix *= Parent.Matrix;
        worldRotation = Parent.worldRotation * localRotation;
    }

    // How much the parent stretches each of this node's axes. A uniform scale is passed on exactly.
    Vector3 InheritedScale()
    {
        var scale = Parent!.WorldScale;
        if (localRotation.IsIdentity || (scale.X == scale.Y && scale.Y == scale.Z))
            return scale;
        return new(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

        float Along(Vector3 axis) => (localRotation * axis * scale).Length();
    }

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, value / by);
}

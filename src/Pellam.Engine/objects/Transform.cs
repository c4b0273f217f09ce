using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>Where a scene object stands: its place in the tree, and its position, rotation and scale.</summary>
public partial class Transform : IDestructible
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    bool isStale = true;

    /// <summary>
    /// Stale, and so is everything below, none of which keeps a written position: invalidating it again changes
    /// nothing, and a moving piece need not walk its whole tree every frame. Writing a position reads the parent's
    /// matrix, which works out every ancestor afresh, so no ancestor stays settled above a written position.
    /// </summary>
    bool isSettled;

    /// <summary>The world position as it was written, so that it reads back without rounding until something moves.</summary>
    Vector3? writtenPosition;

    internal Transform()
    {
    }

    public SceneObject Owner { get; internal set; } = null!;

    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceLocally(value);
            OnLocalPositionWritten();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => writtenPosition ?? LocalToWorld.Translation;
        set
        {
            LocalPosition = Parent?.ToLocal(value) ?? value;
            writtenPosition = value;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The world rotation as Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the local scales of this transform and all its ancestors.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The local point at a world point; the origin for a transform that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns by Euler angles in degrees about the transform's own axes.</summary>
    public void Turn(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(degrees));

    /// <summary>Turns so that <see cref="Forward"/> points at a world point.</summary>
    public void Face(Vector3 worldPoint)
    {
        if (!worldPoint.IsNear(Position))
            Rotation = Rotations.Facing(worldPoint - Position);
    }

    internal virtual Transform CopyPlacement() => CopyPlacementTo(new Transform());

    private protected T CopyPlacementTo<T>(T copy) where T : Transform
    {
        (copy.localPosition, copy.localRotation, copy.localScale) = (localPosition, localRotation, localScale);
        return copy;
    }

    private protected void PlaceLocally(Vector3 position)
    {
        localPosition = position;
        writtenPosition = null;
        Invalidate();
    }

    private protected virtual void OnLocalPositionWritten()
    {
    }

    [MethodImpl(HotPath.Optimized)]
    void Invalidate()
    {
        if (isSettled)
            return;

        isStale = true;
        foreach (var child in Children)
        {
            child.writtenPosition = null;
            child.Invalidate();
        }

        isSettled = true;
    }

    [MethodImpl(HotPath.Optimized)]
    void Recompute()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        (isStale, isSettled) = (false, false);
    }
}

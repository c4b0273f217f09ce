using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pellam.Engine;

/// <summary>
/// The room that an object takes up, for rays, sensors and bodies. It is measured in world units whatever the object's
/// scale, and its settings are read when it is enabled.
/// </summary>
public abstract class Volume : Component
{
    readonly List<Volume> inside = [];
    Simulation simulation = null!;
    RigidBodyShape shape = null!;
    RigidBody? obstacle;
    Body? body;

    /// <summary>A sensor stops nothing, and reports the volumes that enter and leave it.</summary>
    public bool IsSensor { get; set; }

    public Signal<Volume> Entered { get; } = new();

    /// <summary>Also raised for a volume that was disabled or destroyed while inside.</summary>
    public Signal<Volume> Left { get; } = new();

    internal abstract RigidBodyShape CreateShape();

    internal RayHit? Hit(Ray ray)
    {
        var toLocal = Quaternion.Inverse(Transform.Rotation);
        var origin = Vector3.Transform(ray.Origin - Transform.Position, toLocal);
        return shape.LocalRayCast(origin, Vector3.Transform(ray.Direction, toLocal), out var normal, out var distance)
            ? new RayHit(this, ray.At(distance), Vector3.Transform(normal, Transform.Rotation), distance)
            : null;
    }

    internal void BeforeStep()
    {
        body?.BeforeStep();
        if (obstacle is not null)
            Follow(obstacle);
    }

    internal void AfterStep() => body?.AfterStep();

    internal void Watch(List<Volume> volumes)
    {
        for (var i = inside.Count - 1; i >= 0 && IsRunning; i--)
        {
            var other = inside[i];
            if (Overlaps(other))
                continue;

            inside.RemoveAt(i);
            Left.Raise(other);
        }

        foreach (var other in volumes)
        {
            if (other.Owner == Owner || inside.Contains(other) || !Overlaps(other))
                continue;

            inside.Add(other);
            Entered.Raise(other);
        }
    }

    protected override void OnEnabled()
    {
        (simulation, shape) = (Simulation.Current, CreateShape());
        simulation.Volumes.Add(this);
        if (IsSensor)
            return;

        body = Get<Body>();
        if (body is not null)
        {
            body.Join(simulation, this);
            return;
        }

        obstacle = simulation.CreateBody();
        obstacle.MotionType = MotionType.Static;
        obstacle.AddShape(shape);
        Follow(obstacle);
    }

    protected override void OnDisabled()
    {
        simulation.Volumes.Remove(this);
        inside.Clear();
        body?.Leave(simulation);
        if (obstacle is not null)
            simulation.Remove(obstacle);
        (body, obstacle) = (null, null);
    }

    bool Overlaps(Volume other) =>
        IsRunning && other.IsRunning && NarrowPhase.Overlap(
            shape, other.shape, Transform.Rotation, other.Transform.Rotation,
            Transform.Position, other.Transform.Position);

    // Writing a pose wakes whatever rests on the obstacle, so it is written only after a change.
    void Follow(RigidBody follower)
    {
        if (follower.Position != (JVector)Transform.Position)
            follower.Position = Transform.Position;
        if (follower.Orientation != (JQuaternion)Transform.Rotation)
            follower.Orientation = Transform.Rotation;
    }
}

/// <inheritdoc/>
public sealed class BoxVolume : Volume
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RigidBodyShape CreateShape() => new BoxShape(Size);
}

/// <inheritdoc/>
public sealed class BallVolume : Volume
{
    public float Radius { get; set; } = 0.5f;

    internal override RigidBodyShape CreateShape() => new SphereShape(Radius);
}

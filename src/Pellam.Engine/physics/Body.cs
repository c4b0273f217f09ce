using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Pellam.Engine;

/// <summary>Lets the volume of its object fall and collide. The object can still be placed by hand.</summary>
public sealed class Body : Component
{
    const float SpinLossPerStep = 0.03f;

    RigidBody? rigid;
    Volume? volume;
    (Vector3 Position, Quaternion Rotation) shownPose;
    (Vector3 Center, Vector3 Velocity, Vector3 Spin) motion;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>The part of its speed with which it comes back from a collision.</summary>
    public float Bounce { get; init; }

    /// <summary>How quickly its speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The centre of mass, from the object's origin along the object's axes.</summary>
    public Vector3 MassCenter
    {
        get;
        set
        {
            field = value;
            if (rigid is not null)
                Balance(rigid);
        }
    }

    public Vector3 Velocity => rigid?.Velocity ?? Vector3.Zero;

    /// <summary>As it was before this frame's pushes, so that no wheel gains by being first.</summary>
    internal Vector3 VelocityAt(Vector3 point) => motion.Velocity + Vector3.Cross(motion.Spin, point - motion.Center);

    /// <summary>Lets a force act on a world point for this frame.</summary>
    internal void Push(Vector3 force, Vector3 point) => rigid?.ApplyImpulse(force * Clock.Delta, point);

    internal void Join(Simulation simulation, Volume ownVolume)
    {
        (rigid, volume) = (simulation.CreateBody(), ownVolume);
        (rigid.Restitution, rigid.Damping) = (Bounce, (0, SpinLossPerStep));
        Balance(rigid);
    }

    internal void Leave(Simulation simulation)
    {
        simulation.Remove(rigid!);
        rigid = null;
    }

    internal void BeforeStep()
    {
        if (shownPose != (Transform.Position, Transform.Rotation))
            TakePose(rigid!);
        if (Drag > 0)
            rigid!.Velocity = Velocity / (1 + Drag * Clock.Delta);
        motion = (rigid!.Position, rigid.Velocity, rigid.AngularVelocity);
    }

    internal void AfterStep()
    {
        Transform.Rotation = rigid!.Orientation;
        Transform.Position = (Vector3)rigid.Position - Vector3.Transform(MassCenter, Transform.Rotation);
        shownPose = (Transform.Position, Transform.Rotation);
    }

    // The library's bodies turn about their origin, so the shape is moved instead of the centre of mass.
    void Balance(RigidBody target)
    {
        var shape = volume!.CreateShape();
        shape.CalculateMassInertia(out var inertia, out _, out var naturalMass);
        target.ClearShapes(MassInertiaUpdateMode.Preserve);
        target.AddShape(new TransformedShape(shape, -MassCenter), MassInertiaUpdateMode.Preserve);
        target.SetMassInertia(inertia * (Mass / naturalMass), Mass);
        TakePose(target);
    }

    void TakePose(RigidBody target)
    {
        target.Orientation = Transform.Rotation;
        target.Position = Transform.Position + Vector3.Transform(MassCenter, Transform.Rotation);
    }
}

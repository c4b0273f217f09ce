namespace Pellam.Engine;

/// <summary>
/// One of the four sprung wheels of the body above it in the tree. It is a ray from its object down to the ground,
/// where it carries the body, drives it and keeps it from sliding sideways.
/// </summary>
public sealed class Wheel : Component
{
    const float ShareOfMass = 0.25f;

    // The following are per kilogram carried, so that they suit a body of any mass.
    const float SpringRate = 60;
    const float SpringDamping = 8;
    const float RollingResistance = 0.25f;
    const float SideStiffness = 12;

    /// <summary>The greatest sideways force, as a multiple of the load. Beyond it the wheel skids.</summary>
    const float Grip = 2;

    /// <summary>The least upward part of the ground's normal. Anything steeper is a wall.</summary>
    const float MinLevelness = 0.5f;

    Simulation simulation = null!;
    Body body = null!;
    float rolledDegrees;

    public float Radius { get; set; } = 0.4f;

    /// <summary>How far below its object the hub hangs when the spring is slack.</summary>
    public float Travel { get; set; } = 0.5f;

    /// <summary>A child that is moved, steered and rolled as the wheel is.</summary>
    public Transform? Hub { get; set; }

    /// <summary>In newton metres; positive drives forwards.</summary>
    public float Torque { get; set; }

    /// <summary>In degrees; positive turns right.</summary>
    public float Steering { get; set; }

    /// <summary>Turns per minute, negative in reverse. In the air the wheel spins on as it was.</summary>
    public float Rpm { get; private set; }

    internal void Step(List<Volume> volumes)
    {
        var ground = FindGround(volumes);
        var drop = ground?.Distance - Radius ?? Travel;
        if (ground is { } hit)
            Carry(hit, compression: Travel - drop);

        rolledDegrees = (rolledDegrees + Rpm / 60 * 360 * Clock.Delta) % 360;
        Hub?.LocalPosition = new Vector3(0, -drop, 0);
        Hub?.LocalAngles = new Vector3(rolledDegrees, Steering, 0);
    }

    protected override void OnEnabled()
    {
        body = Owner.GetUpwards<Body>() ?? throw new InvalidOperationException($"'{Name}' has no body to carry.");
        simulation = Simulation.Current;
        simulation.Wheels.Add(this);
    }

    protected override void OnDisabled() => simulation?.Wheels.Remove(this);

    RayHit? FindGround(List<Volume> volumes)
    {
        var ray = new Ray(Transform.Position, -Transform.Up);
        RayHit? nearest = null;
        foreach (var volume in volumes)
        {
            if (!volume.IsSensor && volume.Owner != body.Owner
                && volume.Hit(ray) is { Distance: > 0, Normal.Y: > MinLevelness } hit
                && hit.Distance < (nearest?.Distance ?? Travel + Radius))
                nearest = hit;
        }

        return nearest;
    }

    void Carry(RayHit ground, float compression)
    {
        var axle = Vector3.Transform(Transform.Right, Rotations.About(Transform.Up, Steering));
        var ahead = Vector3.Cross(axle, ground.Normal).Direction;
        var aside = Vector3.Cross(ground.Normal, ahead);
        var velocity = body.VelocityAt(ground.Point);
        var speed = Vector3.Dot(velocity, ahead);

        var load = Math.Max(0, SpringRate * compression - SpringDamping * Vector3.Dot(velocity, ground.Normal));
        var hold = Math.Clamp(-SideStiffness * Vector3.Dot(velocity, aside), -Grip * load, Grip * load);
        var perKilogram = ground.Normal * load + aside * hold - ahead * (RollingResistance * speed);
        body.Push(perKilogram * (body.Mass * ShareOfMass) + ahead * (Torque / Radius), ground.Point);
        Rpm = speed / (MathF.Tau * Radius) * 60;
    }
}

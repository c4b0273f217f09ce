using Jitter2;
using Jitter2.Dynamics;

namespace Pellam.Engine;

/// <summary>Where a ray meets a volume.</summary>
public readonly record struct RayHit(Volume Volume, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Moves the bodies and watches the sensors, once a frame. The first volume brings it into being and the frame knows
/// nothing of it, so a run without volumes never loads the physics library.
/// </summary>
public sealed class Simulation : Component
{
    static Simulation? running;

    readonly World world = new() { SubstepCount = 2 };
    readonly List<Volume> watched = [];

    Simulation()
    {
    }

    internal static Simulation Current => running.OrNone() ?? Begin();

    internal List<Volume> Volumes { get; } = [];

    internal List<Wheel> Wheels { get; } = [];

    /// <summary>Every volume that the ray meets, sensors included, nearest first.</summary>
    public static List<RayHit> Hits(Ray ray) =>
        [.. Current.Volumes.Select(volume => volume.Hit(ray)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    internal RigidBody CreateBody() => world.CreateRigidBody();

    internal void Remove(RigidBody body)
    {
        // When the run ends, the simulation may go before its last volumes.
        if (!world.IsDisposed)
            world.Remove(body);
    }

    protected override void OnLateFrame()
    {
        if (Clock.Delta > 0)
            MoveBodies();
        WatchSensors();
    }

    protected override void OnDestroyed() => world.Dispose();

    static Simulation Begin()
    {
        running = new Simulation();
        new SceneObject(nameof(Simulation)).With(running).KeepAcrossLoads();
        return running;
    }

    void MoveBodies()
    {
        foreach (var volume in Volumes)
            volume.BeforeStep();
        foreach (var wheel in Wheels)
            wheel.Step(Volumes);

        world.Step(Clock.Delta, multiThread: false);
        foreach (var volume in Volumes)
            volume.AfterStep();
    }

    void WatchSensors()
    {
        // A listener may make or remove volumes.
        watched.AddRange(Volumes);
        foreach (var volume in watched)
        {
            if (volume.IsSensor)
                volume.Watch(watched);
        }

        watched.Clear();
    }
}

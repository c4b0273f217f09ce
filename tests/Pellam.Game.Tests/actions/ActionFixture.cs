/*
 * Gives the action tests a windowless engine, one object to animate and helpers to step time. A
 * test sets the frame time if it needs a certain one, starts actions on Thing and steps Host, or
 * leaves the stepping to RunToEnd. Probe stands in for a real action and writes its updates and
 * stops into a list that the test supplies.
 */
using VelKit.Actions;

namespace Pellam.Game.Tests;

/// <summary>A running engine with one object to animate.</summary>
public abstract class ActionFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Host is already up when the object is
    /// created.
    /// </summary>
    protected ActionFixture() => Thing = SceneObject.Create("Thing");

    protected WindowlessHost Host { get; } = new();

    protected SceneObject Thing { get; }

    protected Vector3 Place => Thing.Transform.LocalPosition;

    protected int RunningActions => VelActionManager.Instance!.NumberOfRunningActionsInTarget(Thing);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Scales the clock so that one frame lasts the given time: at 60 frames a second, 0.125 needs
    /// a scale of 7.5.
    /// </summary>
    protected void SetFrameTime(float seconds) => Clock.Scale = seconds * Clock.FramesPerSecond;

    /// <returns>The number of frames it took.</returns>
    protected int RunToEnd(VelAction action)
    {
        Thing.RunAction(action);
        // Waits for all actions on Thing, including those started earlier, but not for actions on
        // other objects.
        return Host.RunUntil(() => RunningActions == 0);
    }

    /// <summary>Writes down what happens to it: "a0.5" for an update, "a." for a stop.</summary>
    protected sealed class Probe(string name, float duration, List<string> trace) : VelFiniteTimeAction(duration)
    {
        public override VelFiniteTimeActionState StartAction(SceneObject? target) =>
            new State(this, target, text => trace.Add(name + text));

        /// <summary>
        /// The minus sign belongs to the name: "-b0" is the reversed b at time 0.
        /// </summary>
        public override VelFiniteTimeAction Reverse() => new Probe("-" + name, Duration, trace);

        sealed class State(Probe probe, SceneObject? target, Action<string> note)
            : VelFiniteTimeActionState(probe, target)
        {
            /// <summary>
            /// Times are rounded to two decimals, so a sixtieth of a second in a one-second probe
            /// reads "0.02".
            /// </summary>
            public override void Update(float time) => note(FormattableString.Invariant($"{time:0.##}"));

            public override void Stop() => note(".");
        }
    }
}

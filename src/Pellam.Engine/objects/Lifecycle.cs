/*
 * Holds the lists through which the frame reaches components. A component is admitted once, when
 * it is created, and joins the list of each step that its type overrides; entries are only
 * appended or removed, so these lists stay in creation order without sorting. Destroyed components
 * leave them at the end of the next pass that meets them.
 */
using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>Runs the phases of the frame that call components, each in creation order.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, (bool Frame, bool LateFrame)> StepsByType = [];
    static readonly List<Component> Stepped = [];
    static readonly List<Component> LateStepped = [];
    static readonly List<(IDestructible Thing, double Deadline)> Doomed = [];
    static List<Component> awaiting = [];
    static List<Component> enabling = [];
    static long created;

    static Lifecycle() => PerRun.Reset(() =>
    {
        Stepped.Clear();
        LateStepped.Clear();
        Doomed.Clear();
        awaiting.Clear();
        created = 0;
    });

    /// <summary>Enters a component into the frame and returns its place in the creation order.</summary>
    public static long Admit(Component component)
    {
        var type = component.GetType();
        if (!StepsByType.TryGetValue(type, out var steps))
            StepsByType[type] = steps = Component.StepsOf(type);

        if (steps.Frame)
            Stepped.Add(component);
        if (steps.LateFrame)
            LateStepped.Add(component);
        // Component.Create calls this before OnCreate, so whatever is created inside that step
        // gets a higher number.
        return ++created;
    }

    /// <summary>
    /// A component switched off and on again before its turn is listed twice;
    /// Component.RunFirstEnabled ignores the second call.
    /// </summary>
    public static void AwaitFirstEnabled(Component component) => awaiting.Add(component);

    public static void DestroyLater(IDestructible thing, float seconds = 0) =>
        Doomed.Add((thing, Clock.DeadlineIn(seconds)));

    [MethodImpl(HotPath.Optimized)]
    public static void RunFirstEnabled()
    {
        // These steps may set more components running. The swap sends those to the other list,
        // since adding to the one being enumerated would throw. With 3 and 1 waiting, 1 runs
        // first; if it creates 4, that follows 3 in the next round.
        while (awaiting.Count > 0)
        {
            (enabling, awaiting) = (awaiting, enabling);
            enabling.Sort(static (a, b) => a.CreationOrder.CompareTo(b.CreationOrder));
            foreach (var component in enabling)
                component.RunFirstEnabled();
            enabling.Clear();
        }
    }

    public static void RunFrame() => Run(Stepped, late: false);

    public static void RunAnimation()
    {
        // What this frame made must have its first pose before it is drawn.
        RunFirstEnabled();
        Run(LateStepped, late: true);
    }

    [MethodImpl(HotPath.Optimized)]
    public static void RunDestruction()
    {
        // A destruction step may doom more objects; they go in this same pass.
        var kept = 0;
        // Count is read anew each turn to reach entries added meanwhile. Entries not yet due move
        // forward: if only B of A, B and C is due, A and C end in places 0 and 1 and the last
        // place is cut off.
        for (var i = 0; i < Doomed.Count; i++)
        {
            var entry = Doomed[i];
            if (!entry.Thing.IsDestroyed && !Clock.HasReached(entry.Deadline))
                Doomed[kept++] = entry;
            else if (entry.Thing is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (entry.Thing is Component component)
                component.Owner.Remove(component);
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    [MethodImpl(HotPath.Optimized)]
    static void Run(List<Component> components, bool late)
    {
        var anyDestroyed = false;
        // The count is fixed first, so components admitted during the pass wait for the next one.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (!component.TakesFrames)
            {
                anyDestroyed |= component.IsDestroyed;
                continue;
            }

            // As Log.Guard does, without a call more for each component of every frame.
            try
            {
                if (late)
                    component.RunLateFrame();
                else
                    component.RunFrame();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        if (anyDestroyed)
            components.RemoveAll(static component => component.IsDestroyed);
    }
}

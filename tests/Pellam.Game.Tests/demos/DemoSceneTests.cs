/*
 * Runs the demo scenes as a whole and checks that they cover the sample components, move as
 * scripted and load the physics library only where it is used. Most tests launch a scene by name
 * in a GameHost, let a set time pass and compare transforms with known positions. The physics test
 * instead loads the program a second time in its own FreshProgram context, runs Play there by
 * reflection and looks at which assemblies were requested.
 */
using ActLib;
using System.Reflection;
using System.Runtime.Loader;
using WemboDemo;

namespace Pellam.Game.Tests;

public sealed class DemoSceneTests
{
    [Fact]
    public void Every_sample_component_stands_in_a_scene_that_runs_without_errors()
    {
        HashSet<Type> seen = [];
        foreach (var scene in StartScene.All.Where(scene => scene.Name.StartsWith("demo-", StringComparison.Ordinal)))
        {
            using var host = new GameHost(new LaunchOptions(scene.Name)) { Draws = true };
            // Keys 1 to 5 and a click in the middle of the screen set off what a scene offers.
            // Types are gathered after each key, so components that exist only for a while are
            // counted too.
            for (var key = Key.Digit1; key <= Key.Digit5; key++)
            {
                host.Press(key);
                host.Pointer.Click(Screen.Size / 2);
                host.RunFor(0.7);
                seen.UnionWith(Scenes.FindAll<Component>().Select(component => component.GetType()));
            }
        }

        Type[] librarySamples =
            [typeof(testActLib), typeof(Rotate), typeof(Route), typeof(BezierFollow), typeof(BezierPercentage), typeof(LookAtXZ)];
        // Found by reflection, so a new concrete component in these namespaces fails the test
        // until some demo scene contains it. The library samples are listed by hand.
        var samples = typeof(Enemy).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith(nameof(WemboDemo), StringComparison.Ordinal) ?? false)
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Concat(librarySamples);
        Assert.Empty(samples.Except(seen));
    }

    /// <summary>
    /// The trailing digits are trimmed from the log lines, so the test fixes the order of the
    /// messages but not the counts they report.
    /// </summary>
    [Fact]
    public void The_act_samples_play_their_scripts_and_the_stopped_one_never_moves()
    {
        using var host = new GameHost(new LaunchOptions("demo-acts"));
        var (spinner, sample) = (Scenes.Find<TestSpawn>()!.Transform, Scenes.Find<TestActionMgr>()!);
        host.RunFor(3);

        // The first line is the exception log's path, which every start writes.
        Assert.Equal(
            ["mid", "ActMgr dict count", "Done", "ActMgr dict count"],
            host.Logged.Skip(1).Select(line => line.Message.TrimEnd('0', '1', '2', '3')));
        Assert.Equal((Vector3.Zero, new Vector3(2)), (spinner.LocalPosition, spinner.LocalScale));
        Assert.Equal(180, spinner.LocalAngles.Z, 0.1);
        Assert.Equal(2, sample.sp2.Transform.LocalPosition.Z, 0.05);
        Assert.Equal(Vector3.Zero, sample.sp1.Transform.LocalPosition);

        // By now the moving sample, which stood at z = 2 after 3 seconds, has returned to its
        // start.
        host.RunFor(3.2);
        Assert.Equal(Vector3.Zero, sample.sp2.Transform.LocalPosition);
    }

    [Fact]
    public void The_motion_samples_travel_spin_and_watch()
    {
        using var host = new GameHost(new LaunchOptions("demo-motion"));
        var (hopper, glider) = (Scenes.Find<BezierFollow>()!.Transform, Scenes.Find<BezierPercentage>()!.Transform);
        var (dancer, watcher) = (Scenes.Find<Rotate>()!.Transform, Scenes.Find<LookAtXZ>()!.Transform);

        // About half of the first route, which lies right in front of the watcher.
        host.RunFor(1);
        AssertNear(new Vector3(-4.5f, 4.75f, 0), hopper.Position);
        // The watcher turns only about the vertical axis, so the height difference is dropped
        // before the directions are compared.
        AssertNear(Vector3.Normalize((hopper.Position - watcher.Position) with { Y = 0 }), watcher.Forward);
        // At 100 degrees a second one late frame is worth more than the default tolerance, hence
        // the wider one.
        AssertNear(new Vector3(0, 100, 0), dancer.LocalAngles, tolerance: 2);

        // The clip has carried the percentage to 100: the end of the glider's route.
        host.RunFor(2);
        AssertNear(new Vector3(7, 1, 0), glider.Position);
    }

    [Theory]
    [InlineData(StartScene.Game, false)]
    [InlineData("demo-car", true)]
    public void Only_a_scene_that_uses_physics_loads_the_library(string scene, bool loadsPhysics)
    {
        // The type has to be looked up by name inside the new context: typeof here would give the
        // copy already loaded, whose physics library may have been resolved by another test.
        var program = new FreshProgram();
        program.LoadFromAssemblyName(typeof(DemoSceneTests).Assembly.GetName())
            .GetType(typeof(DemoSceneTests).FullName!)!
            .GetMethod(nameof(Play), BindingFlags.Static | BindingFlags.NonPublic)!
            .Invoke(null, [scene]);
        Assert.Equal(loadsPhysics, program.Requested.Contains("Jitter2"));
    }

    // Within about a frame's travel, since the scene's first frame may come a frame late.
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.1f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Called by reflection only, so its name, its static and non-public form and its single string
    /// parameter must match the lookup and the Invoke call.
    /// </summary>
    static void Play(string scene)
    {
        using var host = new GameHost(new LaunchOptions(scene)) { Draws = true };
        host.RunFor(8);
    }

    /// <summary>Loads the program anew, since other tests have used physics, and notes what it asks for.</summary>
    sealed class FreshProgram : AssemblyLoadContext
    {
        public List<string> Requested { get; } = [];

        protected override Assembly? Load(AssemblyName assemblyName)
        {
            var name = assemblyName.Name!;
            // Noted before the decision below, so libraries that fall back to the default context
            // are recorded as well. Returning null causes that fallback; the program's own
            // assemblies are loaded here and get their own static state.
            Requested.Add(name);
            return name.StartsWith(nameof(Pellam), StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name + ".dll"))
                : null;
        }
    }
}

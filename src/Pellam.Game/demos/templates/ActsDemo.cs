/*
 * Sets four actors on pads and gives them acts to play. The spinner carries its own script, while
 * the components on Samples drive the other three through the variables that the pads before them
 * fill. Key 1 loads the scene again by the path it is registered under.
 */
using ActLib;
using WemboDemo;
using static Pellam.Templates.DemoKit;

namespace Pellam.Templates;

/// <summary>The samples of the act runner, each object on a pad of its own.</summary>
static class ActsDemo
{
    const string ScenePath = "Demos/Acts.scene";

    [Scene(ScenePath)]
    static SceneObject[] Build() =>
    [
        Viewpoint(from: new(0, 5, -11), towards: new(0, 0.8f, 0)),
        Floor("Floor", Sand, 16, 8),
        Pad(-6, 1.6f, Shape("Spinner", Solid.Cone, Orange, new(1.2f)).At(1, 0.5f, 3).With(new TestSpawn())),
        Pad(-2, 0.5f, Ball("Lift", Yellow, 1).As(out var lift)),
        Pad(2, 0.7f, Box("Stopped", Red, 1.2f, 1.2f, 1.2f).As(out var stopped)),
        Pad(6, 0.7f, Box("Traveller", Blue, 1.2f, 1.2f, 1.2f).As(out var traveller)),
        new SceneObject("Samples").With(new TestActionMgr { sp1 = stopped, sp2 = traveller }, new testActLib { gb = lift }),
        RestartKey(ScenePath),
        Help("Orange plays a script   ·   yellow moves once   ·   red was stopped, blue not   ·   1 replays"),
    ];

    /// <summary>
    /// The pad's origin hangs at the given height, so an act that moves its actor to local zero
    /// ends above the disc. The disc is lowered by the same height: at 1.6 its local y is -1.55,
    /// which puts it at 0.05 above the floor.
    /// </summary>
    static SceneObject Pad(float x, float height, SceneObject actor) => new SceneObject("Pad").At(x, height)
        .WithChildren(Cylinder("Disc", Teal, 2.6f, 0.1f).At(0, 0.05f - height), actor);
}

using WemboDemo;
using static Pellam.Templates.DemoKit;

namespace Pellam.Templates;

/// <summary>The two samples of the act runner, each object on a pad of its own.</summary>
static class ActsDemo
{
    const string ScenePath = "Demos/Acts.scene";

    [Scene(ScenePath)]
    static SceneObject[] Build() =>
    [
        Viewpoint(from: new(0, 5, -11), towards: new(0, 0.8f, 0)),
        Floor("Floor", Sand, 16, 8),
        Pad(-4.5f, 1.6f, Shape("Spinner", Solid.Cone, Orange, new(1.2f)).At(1, 0.5f, 3).With(new TestSpawn())),
        Pad(0, 0.7f, Box("Stopped", Red, 1.2f, 1.2f, 1.2f).As(out var stopped)),
        Pad(4.5f, 0.7f, Box("Traveller", Blue, 1.2f, 1.2f, 1.2f).As(out var traveller)),
        new SceneObject("Samples").With(new TestActionMgr { sp1 = stopped, sp2 = traveller }),
        RestartKey(ScenePath),
        Help("The cone plays a script; the red box was stopped, the blue one not. 1 replays"),
    ];

    static SceneObject Pad(float x, float height, SceneObject actor) => new SceneObject("Pad").At(x, height)
        .WithChildren(Cylinder("Disc", Teal, 2.6f, 0.1f).At(0, 0.05f - height), actor);
}

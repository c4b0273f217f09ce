using static Pellam.Templates.DemoKit;

namespace Pellam.Templates;

/// <summary>
/// The scene motion components: balls on curved routes between posts, a dancer that spins and two creatures that
/// watch the balls. The routes are laid out with their control points, handles and markers.
/// </summary>
static class MotionDemo
{
    const float GlideSeconds = 3;
    const float PostHeight = 0.6f;

    [Scene("Demos/Motion.scene")]
    static SceneObject[] Build()
    {
        SceneObject[] hops =
        [
            Arch("Over", new(-7, 1), new(-7, 6), new(-2, 6), new(-2, 1)),
            Arch("Back", new(-2, 1), new(-3, 3.5f), new(-6, 3.5f), new(-7, 1)),
        ];
        var glide = Arch("Glide", new(2, 1), new(2, 6), new(7, 6), new(7, 1));
        var hopper = Ball("Hopper", Yellow, 0.8f).At(-7, 1)
            .With(new BezierFollow { routes = [.. hops.Select(route => route.Transform)] });
        var glider = Ball("Glider", Blue, 0.8f).At(2, 1)
            .With(new BezierPercentage { routes = [glide.Transform] }, Gliding());

        return
        [
            Viewpoint(from: new(0, 4.5f, -13), towards: new(0, 2.8f, 0)),
            Floor("Stage", Sand, 22, 10),
            .. ((float[])[-7, -2, 2, 7]).Select(x => Cylinder("Post", Slate, 0.5f, PostHeight).At(x, PostHeight / 2)),
            .. hops,
            glide,
            hopper,
            glider,
            Creature("Dancer", Purple).At(0, 0, 1.5f).With(new Rotate()),
            Creature("Left watcher", Red).At(-4.5f, 0, 3.5f).With(new LookAtXZ { Target = hopper.Transform }),
            Creature("Right watcher", Orange).At(4.5f, 0, 3.5f).With(new LookAtXZ { Target = glider.Transform }),
            Help("Yellow takes two routes   ·   a clip moves blue   ·   purple spins   ·   two watch them"),
        ];
    }

    /// <summary>Takes the percentage to the end of the route and back, again and again.</summary>
    static Animator Gliding() => new()
    {
        Graph = AnimationGraph.Of(new AnimationClip(2 * GlideSeconds, loop: true).Number<BezierPercentage>(
            "", glider => glider.percent, (glider, percent) => glider.percent = percent,
            (0, 0), (GlideSeconds, 100), (2 * GlideSeconds, 0))),
    };

    /// <summary>A route in the plane z = 0: its four control points first, then the outline that shows it.</summary>
    static SceneObject Arch(string name, Vector2 start, Vector2 pull, Vector2 push, Vector2 end)
    {
        var points = new[] { start, pull, push, end }
            .Select((point, i) => Ball("Point", i is 0 or 3 ? Slate : Teal, 0.22f).At(point.X, point.Y))
            .ToArray();
        var route = new SceneObject(name).WithChildren(points)
            .With(new Route { controlPoints = [.. points.Select(point => point.Transform)] }, out Route outline);

        route.WithChildren(outline.Markers().Select(marker =>
            Ball("Marker", Color.White, 2 * Route.MarkerRadius).At(marker.X, marker.Y)));
        return route.WithChildren(outline.Handles().Select(handle => Handle(handle.From, handle.To)));
    }

    static SceneObject Handle(Vector3 from, Vector3 to)
    {
        var (middle, way) = ((from + to) / 2, to - from);
        return Box("Handle", Teal.WithAlpha(0.6f), way.Length(), 0.04f, 0.04f).At(middle.X, middle.Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}

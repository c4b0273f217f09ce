/*
 * Builds a scene in which a floor that is pressed or clicked moves a mark, and a creature walks to
 * the mark whose index matches its own. The lawn drives mark 1 for the blue creature and the sand
 * drives mark 2 for the orange one, so each pair must keep its index in step. A generator on the
 * road makes travellers from a template.
 */
using WemboDemo;
using static Pellam.Templates.DemoKit;

namespace Pellam.Templates;

/// <summary>Creatures that walk to where the player points, with the camera following one of them.</summary>
static class MoversDemo
{
    [Scene("Demos/Movers.scene")]
    static SceneObject[] Build() =>
    [
        Viewpoint(from: new(2, 13, -17), towards: new(2, 0, 1)).With(new CameraTrack()),
        Creature("Walker", Blue).Angled(yaw: 180)
            .With(new MoveTarget(), new MoveTowards { targetIndex = 1, speed = 2.5f }),
        Mark("Lawn mark", Blue, index: 1).As(out var lawnMark),
        Floor("Lawn", Grass, 20, 20).At(-4, 0, 2).With(new PressingMoveTo { Moved = lawnMark.Transform }),
        Creature("Neighbour", Orange).At(11, 0, 4).With(new MoveTowards { targetIndex = 2, speed = 2 }),
        Mark("Sand mark", Orange, index: 2).At(11, 0, 1).As(out var sandMark),
        Floor("Sand", Sand, 8, 10).At(11, 0, 2).With(new ClickMoveTo { Moved = sandMark.Transform }),
        Road(),
        Help("Drag on the lawn to lead Blue   ·   click the sand to send Orange"),
    ];

    /// <summary>
    /// The disc is centred 0.02 up and 0.02 high, so it spans 0.01 to 0.03 and stays clear of the
    /// floor's surface at 0.
    /// </summary>
    static SceneObject Mark(string name, Color color, int index) => new SceneObject(name)
        .With(new MoveTarget { TagetIndex = index })
        .WithChildren(Cylinder("Disc", color.WithAlpha(0.5f), 2, 0.02f).At(0, 0.02f));

    static SceneObject Road()
    {
        // Speed 4 over a timer of 7 covers 28, which takes a traveller from -14 to 14 on a road
        // that reaches from -15 to 15.
        var traveller = Creature("Traveller", Purple)
            .With(new MoveAhead { movementSpeed = 4 }, new DemoDestroyMe { deathtimer = 7 });
        return Floor("Road", Wood, 30, 4).At(1, 0, 15).WithChildren(
            new SceneObject("Start").At(-14, 0, -1).Angled(yaw: 90)
                .With(new Generator { Template = traveller, interval = 2 }),
            Tree(-10, 1.2f),
            Tree(0, 1.2f),
            Tree(10, 1.2f));
    }
}

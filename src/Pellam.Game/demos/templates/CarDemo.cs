/*
 * Lays out the field, its obstacles and a car whose parts are wired together as they are built.
 * The camera's CameraTrack finds the car by its MoveTarget and keeps the starting distance between
 * them. The car must be built before the help line, because the dashboard needs its control.
 */
using WemboDemo;
using WemboDemo.Car;
using static Pellam.Templates.DemoKit;

namespace Pellam.Templates;

/// <summary>A car in a walled field, with a ramp and crates to knock over.</summary>
static class CarDemo
{
    const string ScenePath = "Demos/Car.scene";
    /// <summary>
    /// Wall places its parts from this. A wall 2 thick is centred at 200 / 2 - 1 = 99, so its outer
    /// face lies on the field's edge. It is 198 long and shifted by 1, so the four turned copies
    /// meet at the corners without overlapping. The barrier, 20 deep and centred at 108, starts at
    /// 98, flush with the wall's inner face.
    /// </summary>
    const float FieldSize = 200;
    const float WheelRadius = 0.4f;

    [Scene(ScenePath)]
    static SceneObject[] Build() =>
    [
        Viewpoint(from: new(0, 16, -101), towards: new(0, 0, -78)).With(new CameraTrack()),
        Car(out var control).At(0, 1, -80),
        Floor("Field", Grass, FieldSize, FieldSize, square: 5),
        new SceneObject("Walls").WithChildren(Enumerable.Range(0, 4).Select(Wall)),
        new SceneObject("Avenue").WithChildren(
            from z in Enumerable.Range(-4, 9) from x in new[] { -14, 14 } select Tree(x, z * 18)),
        Box("Ramp", Orange, 8, 1, 12).At(0, 0.3f, 30).Angled(pitch: -8).Tangible(),
        CratePile().At(-6, 0, -58),
        CratePile().At(6, 0, -30),
        CratePile().At(0, 0, 70),
        RestartKey(ScenePath),
        Help("Drive, brake and steer with the arrow keys   ·   1 starts over", Readout(new Dashboard { Car = control })),
    ];

    /// <summary>
    /// CarControl is added last because it needs the body and the four wheels, which the earlier
    /// calls hand out. The gear ratios must fall from first to last, since its searches take a
    /// higher index for a higher gear.
    /// </summary>
    static SceneObject Car(out CarControl control) => new SceneObject("Car")
        .With(new Body { Mass = 80 }, out var body)
        .With(new BoxVolume { Size = new(2.2f, 0.6f, 3.6f) }, new MoveTarget())
        .WithChildren(
            Box("Chassis", Red, 1.6f, 0.55f, 3.6f),
            Box("Cabin", Sky, 1.35f, 0.5f, 1.5f).At(0, 0.525f, -0.3f),
            Box("Roof", Color.White, 1.45f, 0.1f, 1.6f).At(0, 0.825f, -0.3f),
            Box("Left lamp", Yellow, 0.4f, 0.25f, 0.1f).At(-0.5f, 0.05f, 1.85f),
            Box("Right lamp", Yellow, 0.4f, 0.25f, 0.1f).At(0.5f, 0.05f, 1.85f),
            Suspension(-1, 1.2f).As(out Wheel frontLeft),
            Suspension(1, 1.2f).As(out Wheel frontRight),
            Suspension(-1, -1.2f).As(out Wheel backLeft),
            Suspension(1, -1.2f).As(out Wheel backRight))
        .With(
            new CarControl
            {
                Body = body,
                FrontLeftWheel = frontLeft,
                FrontRightWheel = frontRight,
                BackLeftWheel = backLeft,
                BackRightWheel = backRight,
                GearRatio = [10, 7, 5, 3.6f, 2.6f],
            },
            out control);

    /// <summary>
    /// WheelRadius sizes both the drawn tyre and the Wheel, so they agree. The side x is -1 or 1
    /// and also puts the spoke 0.2 outwards, just proud of the tyre, which is 0.36 wide.
    /// </summary>
    static SceneObject Suspension(float x, float z) => new SceneObject("Wheel").At(x, 0, z)
        .WithChildren(new SceneObject("Hub").As(out var hub).WithChildren(
            Cylinder("Tyre", Slate, 2 * WheelRadius, 0.36f).Turned(90),
            Box("Spoke", Color.White, 0.04f, 0.55f, 0.16f).At(x * 0.2f, 0)))
        .With(new Wheel { Radius = WheelRadius, Hub = hub.Transform });

    // The barrier reaches far above the wall that is seen, or a crash at speed would throw the car over it.
    static SceneObject Wall(int side) => new SceneObject("Side").Angled(yaw: side * 90)
        .WithChildren(
            Box("Wall", Sand, FieldSize - 2, 1.6f, 2).At(1, 0.8f, FieldSize / 2 - 1),
            new SceneObject("Barrier").At(0, 0, FieldSize / 2 + 8)
                .With(new BoxVolume { Size = new(2 * FieldSize, 100, 20) }));

    /// <summary>
    /// Stacks rows of 3, 2 and 1 crates. Each level shifts by half a place: x is -1.3, 0 and 1.3 at
    /// the bottom, -0.65 and 0.65 above, and 0 on top. The 2f keeps that half, which integer
    /// division would drop. Centres rise by 1.2, the height of a crate, so the levels touch.
    /// </summary>
    static SceneObject CratePile() => new SceneObject("Crates").WithChildren(
        from level in Enumerable.Range(0, 3)
        from place in Enumerable.Range(0, 3 - level)
        select Box("Crate", Wood, 1.2f, 1.2f, 1.2f).At((place + level / 2f - 1) * 1.3f, 0.6f + level * 1.2f)
            .Tangible().With(new Body { Mass = 3 }));
}

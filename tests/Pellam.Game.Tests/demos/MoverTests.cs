/*
 * Checks the demo components that move things: towards a numbered target, after the pointer, and
 * as a car with gears. The first two tests build small scenes by hand in a windowless host, and
 * the gearbox test needs no scene because it calls ShiftGears directly on a new CarControl. The
 * last two drive the car scene through posted keys, where a key stays down until its KeyUp is
 * posted.
 */
using WemboDemo;
using WemboDemo.Car;

namespace Pellam.Game.Tests;

public sealed class MoverTests
{
    /// <summary>
    /// In one second the mover covers speed times speed: 2 gives 4 and 0.1 gives 0.01. Speed 5
    /// would give 25 but stops at the target, 10 away. No target has number 8, so that mover stays
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2f, 4f)]
    [InlineData(7, 0.1f, 0.01f)]
    [InlineData(7, 5f, 10f)]
    [InlineData(8, 2f, 0f)]
    public void A_mover_covers_its_speed_squared_towards_the_target_of_its_number(int index, float speed, float reached)
    {
        using var host = new WindowlessHost();
        // Lies the other way and keeps its default number, so a mover that ignored the numbers
        // could end up at a negative x.
        SceneObject.Create("other").At(-10, 0).Add<MoveTarget>();
        SceneObject.Create("target").At(10, 0).Add(new MoveTarget { TagetIndex = 7 });
        var mover = SceneObject.Create("mover").Add(new MoveTowards { targetIndex = index, speed = speed });

        host.RunFor(1);
        Assert.Equal(reached, mover.Transform.Position.X, 0.001);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_pointer_reaches_a_floor_through_what_is_in_front_of_it(bool followsDrag, float expectedX)
    {
        using var host = new WindowlessHost();
        var camera = SceneObject.Create("camera").At(0, 20, -5).Add<PerspectiveCamera>();
        camera.Transform.Face(Vector3.Zero);
        // Lies between the camera and the floor, so the pointer's ray meets it first.
        SceneObject.Create("roof").At(0, 5).Add(new BoxVolume { Size = new(50, 1, 50) });
        var moved = SceneObject.Create("moved").Transform;
        SceneObject.Create("floor").At(0, -0.5f).With(
            new BoxVolume { Size = new(8, 1, 8) },
            followsDrag ? new PressingMoveTo { Moved = moved } : new ClickMoveTo { Moved = moved });

        // The press is at x = 1 and the release at x = 3: the click mover keeps the first, the
        // drag mover follows to the second.
        host.Pointer.Drag(camera.ToScreen(new(1, 0, 2)), camera.ToScreen(new(3, 0, 2)));
        // Neither of these may move the object: the first has no button down, and the second lands
        // at z = 6, beyond the floor's edge at 4.
        host.Pointer.MoveTo(camera.ToScreen(Vector3.Zero));
        host.Pointer.Click(camera.ToScreen(new(0, 0, 6)));
        // The expected height is that of the floor object, -0.5, not of its surface at 0.
        Assert.InRange(Vector3.Distance(new(expectedX, -0.5f, 2), moved.Position), 0, 0.01);
    }

    /// <summary>
    /// Engine speed is wheel speed times ratio. At 300, gear 1 gives 900 and gear 0 lifts it to
    /// 1350; at 900, gear 0 gives 4050 and gear 1 lowers it to 2700. At 600 the change skips a
    /// gear, from 2700 to 1200. At 0 no gear helps, and at 4000 even the last gives 8000, so the
    /// gear stays.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(300, 1, 0)]
    [InlineData(600, 0, 2)]
    [InlineData(900, 0, 1)]
    [InlineData(4000, 1, 1)]
    public void The_gearbox_keeps_the_engine_between_its_limits_where_it_can(float wheelRpm, int before, int after)
    {
        float[] ratios = [4.5f, 3, 2];
        var car = new CarControl { GearRatio = ratios, CurrentGear = before, EngineRPM = wheelRpm * ratios[before] };
        car.ShiftGears(wheelRpm);
        Assert.Equal(after, car.CurrentGear);
    }

    [Fact]
    public void The_car_shifts_up_through_every_gear_and_turns_with_the_camera_in_tow()
    {
        using var host = new GameHost(new LaunchOptions("demo-car"));
        var car = Scenes.Find<CarControl>()!;
        // Taken before the car moves. Subtracting it from the car's later position gives where the
        // camera should be, and the 0.6 allows for lag.
        var offset = car.Transform.Position - Camera.Main!.Transform.Position;

        Input.Post(InputEvent.KeyDown(Key.Up));
        // Waits for the gears in rising order, with up to 5 seconds for each.
        for (var gear = 1; gear < car.GearRatio.Length; gear++)
            host.RunUntil(() => car.CurrentGear == gear, limitSeconds: 5);
        Input.Post(InputEvent.KeyDown(Key.Right));
        // A forward x above 0.7 means a turn of about 45 degrees to the right.
        host.RunUntil(() => car.Transform.Forward.X > 0.7f, limitSeconds: 3);

        Assert.True(car.Transform.Up.Y > 0.9f);
        Assert.InRange(Vector3.Distance(car.Transform.Position - offset, Camera.Main.Transform.Position), 0, 0.6);
    }

    [Fact]
    public void The_car_holds_a_straight_line_and_no_crash_throws_it_out_of_the_field()
    {
        using var host = new GameHost(new LaunchOptions("demo-car"));
        var car = Scenes.Find<CarControl>()!.Transform;
        Input.Post(InputEvent.KeyDown(Key.Up));
        host.RunUntil(() => car.Position.Z > 15);
        Assert.Equal(0, car.Position.X, 0.1);
        host.RunFor(8);

        Input.Post(InputEvent.KeyUp(Key.Up));
        // Five bouts of 9 seconds, with the keys of one released before the next begins, so that
        // no steering carries over.
        foreach (var keys in new Key[][] { [Key.Down], [Key.Up, Key.Left], [Key.Up], [Key.Down, Key.Right], [Key.Up] })
        {
            Array.ForEach(keys, key => Input.Post(InputEvent.KeyDown(key)));
            host.RunFor(9);
            Array.ForEach(keys, key => Input.Post(InputEvent.KeyUp(key)));
        }

        // The larger of the two distances must stay within 100, and a height above 0 shows that
        // the car has not dropped through the ground.
        Assert.InRange(Math.Max(Math.Abs(car.Position.X), Math.Abs(car.Position.Z)), 0, 100);
        Assert.True(car.Position.Y > 0);
    }
}

/*
 * Checks falling bodies, sensors, rays and wheels in the running simulation. The constructor lays
 * a floor whose top is at y = 0, and the expected heights count from there. Tests add volumes and
 * bodies, let the host run for some time, then compare places within a tolerance or the collected
 * events exactly.
 */
namespace Pellam.Engine.Tests;

public sealed class SimulationTests : IDisposable
{
    readonly WindowlessHost host = new();

    public SimulationTests() => SceneObject.Create("floor").At(0, -0.5f).Add(new BoxVolume { Size = new(400, 1, 400) });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_body_falls_through_a_sensor_which_sees_it_come_and_go_and_rests_on_the_floor()
    {
        List<string> seen = [];
        var sensor = SceneObject.Create("sensor").At(0, 3).Add(new BoxVolume { IsSensor = true });
        sensor.Entered.Add(other => seen.Add("+" + other.Name));
        sensor.Left.Add(other => seen.Add("-" + other.Name));
        var ball = Scenes.Active.Add(new SceneObject("ball").At(0, 6).With(new BallVolume(), new Body()));

        host.RunFor(3);
        Assert.Equal(["+ball", "-ball"], seen);
        // The ball's radius of 0.5 on a floor at 0 puts its centre here, and the sensor must not
        // have held it up.
        Assert.Equal(0.5, ball.Transform.Position.Y, 0.02);

        ball.At(0, 3);
        host.Step();
        // Destroyed while inside, the ball must still be reported as leaving, with a name that can
        // be read.
        ball.Destroy();
        host.Step(2);
        Assert.Equal(["+ball", "-ball", "+ball", "-ball"], seen);
    }

    [Fact]
    public void A_ray_reports_every_volume_on_its_way_nearest_first()
    {
        SceneObject.Create("aside").At(3, 2).Add(new BallVolume());
        // Turned by 90 degrees, the plank stands upright from y = 3 to 5, so the ray meets it at
        // 5. Lying flat it would be met at 4.1. Being a sensor does not hide it from rays.
        SceneObject.Create("plank").At(0, 4).Turned(90).Add(new BoxVolume { Size = new(2, 0.2f, 1), IsSensor = true });

        var hits = Simulation.Hits(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY));
        Assert.Equal(
            [("plank", 5f), ("floor", 0f)], hits.Select(hit => (hit.Volume.Name, MathF.Round(hit.Point.Y, 3))));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 1)]
    [InlineData(-10, -1)]
    public void Wheels_carry_a_body_drive_it_and_steer_it(float steering, int side)
    {
        var cart = Scenes.Active.Add(new SceneObject("cart").At(0, 1)
            .With(new BoxVolume { Size = new(2, 0.4f, 3) }, new Body { Mass = 100, MassCenter = new(0, -0.5f, 0) })
            .WithChildren(
                from x in new[] { -1, 1 }
                from z in new[] { -1, 1 }
                select new SceneObject("wheel").At(x, 0, z)
                    .With(new Wheel { Torque = 20, Steering = z > 0 ? steering : 0 })));

        host.RunFor(3);
        var (position, speed) = (cart.Transform.Position, cart.Require<Body>().Velocity.Length());
        Assert.InRange(position.Y, 0.6, 0.85);
        Assert.True(position.Z > 4);
        // Rounding first turns a sideways drift of less than half a unit into 0, as the straight
        // run expects.
        Assert.Equal(side, Math.Sign(MathF.Round(position.X)));
        // Turns per second times the circumference at radius 0.4 give the rim's speed. Its ratio
        // to the cart's speed is near 1 when the wheel rolls without much slipping.
        Assert.Equal(1, cart.GetInTree<Wheel>()!.Rpm / 60 * MathF.Tau * 0.4f / speed, 0.15);
    }
}

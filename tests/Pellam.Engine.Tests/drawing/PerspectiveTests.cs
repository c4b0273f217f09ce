/*
 * Checks the perspective camera and solid rendering with a tilted view from (0, 4, -10) towards
 * the origin. One test sends a point to the screen and back along a ray; the other places solids
 * before, behind and around the eye and reads hues from a single captured picture.
 */
namespace Pellam.Engine.Tests;

public sealed class PerspectiveTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly WindowlessHost host = new();
    readonly PerspectiveCamera camera = SceneObject.Create("camera").At(0, 4, -10).Add(new PerspectiveCamera());

    public PerspectiveTests()
    {
        Screen.SetWindowSize(135, 240);
        camera.Transform.Face(Vector3.Zero);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_ray_through_a_screen_point_meets_what_is_seen_there()
    {
        var point = new Vector3(2, 1, 3);
        var ray = camera.RayThrough(camera.ToScreen(point));
        // A round trip alone would also pass with a mirrored picture, so this pins positive x to
        // the right half.
        Assert.True(camera.ToScreen(point).X > Screen.Width / 2);
        Assert.InRange(Vector3.Distance(point, ray.At(Vector3.Distance(point, ray.Origin))), 0, 0.001f);
    }

    [Fact]
    public void Near_solids_hide_far_ones_and_a_floor_that_reaches_behind_the_eye_hides_none()
    {
        var (near, far) = (new Vector3(0, 1, 8), new Vector3(0, 2, 14));
        Place(Solid.Ball, near, new Vector3(2), Red);
        Place(Solid.Box, far, new Vector3(4), Green);
        Place(Solid.Box, new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100), Blue);
        Place(Solid.Box, new Vector3(0, 6, -20), new Vector3(8), Color.White);

        var picture = Screen.Capture();
        // The line of sight to the ball's centre goes on to y = 0.33 at z = 12, inside the green
        // box's front face, so only depth decides for red.
        Assert.Equal(Red, HueAt(picture, near));
        Assert.Equal(Green, HueAt(picture, far + new Vector3(0, 1, -2)));
        Assert.Equal(Blue, HueAt(picture, new Vector3(0, 0, -5)));
        // The point (0, 50, 1000) lies above the horizon of an eye at height 4, so neither the
        // floor nor the white box behind the eye may show there.
        Assert.Equal(Color.Black, HueAt(picture, new Vector3(0, 5, 100) * 10));

        host.Draws = true;
        Assert.Equal(0, host.BytesAllocatedIn(frames: 5));
    }

    static void Place(Solid solid, Vector3 position, Vector3 size, Color color) =>
        SceneObject.Create("solid").At(position.X, position.Y, position.Z)
            .Add(new SolidRenderer { Solid = solid, Size = size, Color = color });

    Color HueAt(Texture picture, Vector3 worldPoint)
    {
        var pixel = Vector2.Min(camera.ToScreen(worldPoint) * Screen.PixelScale, picture.Size - Vector2.One);
        var color = picture[(int)pixel.X, (int)pixel.Y];
        // Shading may darken a face but leaves its zero channels at zero, so rounding up turns
        // (0.4, 0, 0) into pure red.
        return new Color(MathF.Ceiling(color.R), MathF.Ceiling(color.G), MathF.Ceiling(color.B));
    }
}

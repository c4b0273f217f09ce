/*
 * Checks how cameras, backgrounds and sorting layers adapt to the screen. Screen size and
 * orientation are set before the objects are copied, since the fitting is expected right after the
 * copy; only the turn and the backgrounds need a step. At 100 pixels to a unit, the 1080 by 1920
 * design measures 10.8 by 19.2 units, from which the expected numbers follow.
 */
using VelKit;

namespace Pellam.Game.Tests;

public sealed class ScreenFittingTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 1080 by 2400 the screen is narrower than the design, so the height stays 19.2 and the
    /// width is cut to 19.2 * 1080 / 2400 = 8.64, matching by height. The landscape row turns the
    /// design to 19.2 by 10.8 and cuts the height to 8.64, matching by width.
    /// </summary>
    [Theory]
    [InlineData(false, 1080, 2400, 8.64f, 19.2f, 1)]
    [InlineData(false, 1080, 1920, 10.8f, 19.2f, 0)]
    [InlineData(true, 2400, 1080, 19.2f, 8.64f, 0)]
    public void The_design_covers_the_screen_and_the_rest_is_cut_off(
        bool isLandscape, int width, int height, float visibleWidth, float visibleHeight, float matchHeight)
    {
        if (isLandscape)
            Screen.Orientation = ScreenOrientation.Landscape;
        Screen.SetWindowSize(width, height);
        var (camera, adapter, scaler) = Adapter(designWidth: 1080);

        Assert.Equal(new Vector2(visibleWidth, visibleHeight), adapter.cameraSize.Size, Near);
        Assert.Equal(visibleHeight / 2, camera.HalfHeight, 4);
        Assert.Equal(matchHeight, scaler.MatchHeight);
    }

    [Fact]
    public void A_turn_of_the_screen_refits_once_and_a_missing_design_size_disables_the_adapter()
    {
        Screen.SetWindowSize(1080, 2400);
        var (camera, adapter, _) = Adapter(designWidth: 1080);
        var turns = new List<bool>();
        DeviceOrientationInfo.instance.orientationChanged += turns.Add;

        Screen.Orientation = ScreenOrientation.Landscape;
        // Two frames pass but one event is expected, so the change must not be reported again in
        // the second.
        host.Step(2);
        Assert.Equal([true], turns);
        // Half of 10.8, the height of the design once turned.
        Assert.Equal(5.4f, camera.HalfHeight, 4);

        // A width of 0 cannot be fitted: the adapter logs, disables itself and leaves the camera's
        // half height at 5.
        var (other, disabled, _) = Adapter(designWidth: 0);
        Assert.Contains(host.Logged, entry => entry.Message.Contains("The design size not initialized", StringComparison.Ordinal));
        Assert.False(disabled.Enabled);
        Assert.Equal(5, other.HalfHeight);
    }

    [Fact]
    public void Backgrounds_fill_or_fit_the_visible_area()
    {
        Screen.SetWindowSize(1080, 1920);
        // Half height 9.6 on this screen shows 10.8 by 19.2 units. The 10 by 10 sprite grows by
        // the smaller ratio, 10.8 / 10 = 1.08, and stays wholly in view. The other already has the
        // visible size and is still scaled by 1.2, on z too.
        new SceneObject("Camera").With(new Camera { HalfHeight = 9.6f }).Copy();
        var fitted = Background<BGFitResize>(new Vector2(10, 10));
        var filled = Background<BGResize>(new Vector2(10.8f, 19.2f));
        host.Step();

        Assert.Equal(new Vector3(1.08f, 1.08f, 1), fitted.Transform.LocalScale, NearInSpace);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1.2f), filled.Transform.LocalScale, NearInSpace);
    }

    [Fact]
    public void A_sorting_layer_reaches_down_to_the_next_helper()
    {
        var root = new SceneObject("Root").With(new SpriteRenderer(), new SortingLayerHelper { SortingLayerName = "Top" })
            .WithChildren(
                new SceneObject("Child").With(new SpriteRenderer()),
                new SceneObject("Own").With(new SpriteRenderer(), new SortingLayerHelper { SortingLayerName = "Back" })
                    .WithChildren(new SceneObject("Grandchild").With(new SpriteRenderer())))
            .Copy();
        host.Step();

        // The renderers come parent first: Root, Child, Own, Grandchild. Child takes the layer
        // from Root, while Grandchild takes it from Own, the nearer helper.
        Assert.Equal(
            ["Top", "Top", "Back", "Back"],
            root.GetAllInTree<SpriteRenderer>().Select(renderer => renderer.SortingLayer));
    }

    /// <summary>
    /// The hash is a constant because two values within the tolerance must not differ in hash.
    /// </summary>
    static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-3f, _ => 0);

    static readonly IEqualityComparer<Vector3> NearInSpace =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 1e-3f, _ => 0);

    static (Camera, CameraAdapter, ScreenScaler) Adapter(float designWidth)
    {
        var scaler = new ScreenScaler();
        var adapter = new CameraAdapter { designWidth = designWidth, designHeight = 1920, canvasScaler = scaler };
        var camera = new SceneObject("Camera").With(new Camera(), adapter).Copy();
        // Camera and adapter are taken from the live copy, but the scaler is the instance created
        // here, which the copied adapter must still refer to.
        return (camera.Require<Camera>(), camera.Require<CameraAdapter>(), scaler);
    }

    static T Background<T>(Vector2 size) where T : ScreenBackground, new() =>
        new SceneObject(typeof(T).Name).With(new SpriteRenderer { Size = size }, new T()).Copy().Require<T>();
}

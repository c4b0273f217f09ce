/*
 * Checks 2D drawing from both ends: the batches handed over for a frame, and the colours that come
 * out of it. The host field is set up before the camera, because field initializers run in written
 * order, and the test framework builds a fresh instance for every case. Tests place sprites,
 * mostly through Square, and read the result through ColorAt, which maps a world point through the
 * shared camera to a captured pixel.
 */
namespace Pellam.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly WindowlessHost host = new() { Draws = true };
    readonly Camera camera = SceneObject.Create("camera").Add(new Camera { HalfHeight = 8 });

    /// <summary>
    /// 90 by 160 with a half height of 8 makes the view 16 units high and 9 wide, so x runs from
    /// -4.5 to 4.5.
    /// </summary>
    public DrawingTests() => Screen.SetWindowSize(90, 160);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Three_hundred_sprites_of_one_atlas_are_one_draw_call_and_an_idle_frame_allocates_nothing()
    {
        var atlas = Sprites.InAtlas("board").ToList();
        var idle = AnimationGraph.Of(new AnimationClip(1, loop: true).Scale("", (0, 1), (0.5f, 1.1f), (1, 1)));
        for (var i = 0; i < 300; i++)
        {
            SceneObject.Create("sprite").At(Dice.Between(-4, 4), Dice.Between(-8, 8)).With(
                new SpriteRenderer { Sprite = atlas[i % atlas.Count], SortingOrder = i % 7, Additive = i % 5 == 0 },
                new Animator { Graph = idle });
        }

        // Other tests show 60 frames to a second, so 70 frames carry the one-second looping clip
        // past its wrap, and that must not allocate either.
        Assert.Equal(0, host.BytesAllocatedIn(70));
        Assert.Equal(1, App.Picture.Batches.Length);
        Assert.Equal(300 * 4, App.Picture.Batches[0].Vertices.Length);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(0.5f, 3)]
    public void A_quad_joins_an_earlier_batch_only_if_nothing_between_lies_under_it(float x, int drawCalls)
    {
        var red = Square(Red).Sprite;
        Square(Green);
        // Squares get a texture of their own, so the third can share a batch with the first only
        // after taking over its sprite. It is 2 units wide: at x = 3 it covers 2 to 4, clear of
        // the green -1 to 1, and joins the first batch. At 0.5 it overlaps green and needs a third
        // call to stay on top.
        Square(Red, x).Sprite = red;
        host.Step();

        Assert.Equal(drawCalls, App.Picture.Batches.Length);
        Assert.Equal(Red, ColorAt(x, 0));
    }

    [Fact]
    public void The_order_is_by_layer_then_order_then_nearness()
    {
        SortingLayers.Define(SortingLayers.Default, "Front");
        var (red, green) = (Square(Red), Square(Green));
        Assert.Equal(Green, ColorAt(0, 0));

        // Each change from here on lets the lower-ranked key favour the loser: nearness beats
        // creation order, then SortingOrder beats nearness, then the layer beats SortingOrder.
        red.Owner.At(0, 0, -1);
        Assert.Equal(Red, ColorAt(0, 0));
        green.SortingOrder = 1;
        Assert.Equal(Green, ColorAt(0, 0));
        red.SortingLayer = "Front";
        Assert.Equal(Red, ColorAt(0, 0));
    }

    [Theory]
    [InlineData(MaskMode.Inside)]
    [InlineData(MaskMode.Outside)]
    public void A_mask_cuts_only_the_renderers_that_ask_for_it(MaskMode mode)
    {
        Square(Blue);
        Square(Red).Masking = mode;
        // The mask covers x = 0.5 but not -0.5, while both squares cover both points, so one
        // sample lies on each side of its edge.
        SceneObject.Create("mask").At(0.5f, 0).Add<SpriteMask>();

        Assert.Equal(mode == MaskMode.Inside ? (Blue, Red) : (Red, Blue), (ColorAt(-0.5f, 0), ColorAt(0.5f, 0)));
    }

    [Theory]
    [InlineData(SpriteFit.Sliced, false, "rggggb")]
    [InlineData(SpriteFit.Sliced, true, "bggggr")]
    [InlineData(SpriteFit.Tiled, false, "rgbrgb")]
    public void A_sized_sprite_keeps_its_rim_or_repeats(SpriteFit fit, bool flip, string expected)
    {
        var stripes = new Texture(3, 1) { Filter = TextureFilter.Point, [0, 0] = Red, [1, 0] = Green, [2, 0] = Blue };
        var sprite = new Sprite(stripes) { Slice = new Insets(1, 0), UnitsPerWorldUnit = 1 };
        SceneObject.Create("bar").Add(new SpriteRenderer { Sprite = sprite, Fit = fit, FlipX = flip, Size = new(6, 1) });

        // The bar spans -3 to 3, so i - 2.5 hits the middle of each unit-wide column. Sliced keeps
        // one red and one blue column and stretches green over the four between.
        var seen = Enumerable.Range(0, 6).Select(i => ColorAt(i - 2.5f, 0));

        Assert.Equal(expected.Select(letter => letter == 'r' ? Red : letter == 'g' ? Green : Blue), seen);
    }

    [Fact]
    public void The_deeper_camera_draws_last_and_the_other_stays_the_main_one()
    {
        Square(Red);
        // Seen from x = -3, the square at 0 appears three units right of centre, where the main
        // camera shows x = 3. The null background leaves the first camera's picture standing, so
        // both spots are red.
        SceneObject.Create("second").At(-3, 0).Add(new Camera { HalfHeight = 8, Depth = 1, Background = null });

        Assert.Equal((Red, Red), (ColorAt(0, 0), ColorAt(3, 0)));
        Assert.Same(camera, Camera.Main);
        Assert.Equal(new Vector3(4.5f, 8, 2), camera.ToWorld(Screen.Size, 2));
    }

    [Fact]
    public void Pictures_survive_their_files_and_a_damaged_file_gives_none()
    {
        var texture = new Texture(2, 2) { [1, 0] = Color.FromBytes(200, 100, 50, 128) };
        var png = texture.ToPng();

        Assert.Equal(texture.Pixels, PictureFormats.Decode(png)!.Pixels);
        // JPEG is lossy, so red is only required to come close, whereas the PNG above must return
        // identical pixels, alpha included.
        Assert.InRange(PictureFormats.Decode(Texture.Solid(8, 8, Red).ToJpeg())![4, 4].R, 0.97f, 1);
        Assert.Null(PictureFormats.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(PictureFormats.Decode([]));
    }

    static SpriteRenderer Square(Color color, float x = 0) =>
        SceneObject.Create("square").At(x, 0)
            .Add(new SpriteRenderer { Sprite = new Sprite(Texture.Solid(2, 2, color)) { UnitsPerWorldUnit = 1 } });

    /// <summary>
    /// Captures anew on every call, so changes made since the last sample count without a
    /// host.Step.
    /// </summary>
    Color ColorAt(float x, float y)
    {
        var pixel = camera.ToScreen(new Vector3(x, y, 0)) * Screen.PixelScale;
        return Screen.Capture()[(int)pixel.X, (int)pixel.Y];
    }
}

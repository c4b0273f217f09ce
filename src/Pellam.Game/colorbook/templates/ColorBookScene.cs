/*
 * Builds the colouring scene as a tree of objects: a camera, the desk, the sheet with the picture,
 * and the sounds. Sheet does most of the work: as the tree is built, out arguments hand
 * PaintCanvas its image layers, number template, burst and failure notice, and PaintCanvas and
 * PinchZoom are given references to each other. Both components are created before the tree, so
 * parts built later can still fill their fields.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The colouring scene: the book's picture on a sheet of paper on the desk, under the forms' bars.</summary>
public static class ColorBookScene
{
    const int DeskOrder = -100;

    /// <summary>Under the forms, whose bars lie over its edges.</summary>
    const int PictureOrder = -50;

    /// <summary>
    /// Kept clear at the sides and above the tray. The viewport lies PaperInset further in, so the
    /// picture's window starts 28 + 34 = 62 units from either side.
    /// </summary>
    const float PaperMargin = 28;
    const float PaperInset = 34;

    [Scene(ColoringAssets.Scene)]
    static SceneObject[] Build() =>
    [
        new SceneObject("Main Camera").At(0, 0, -10).With(new Camera()),
        Overlay("Desk", DeskOrder, Backdrop("bg_colouring")),
        Overlay("Picture", PictureOrder, Sheet()),
        PaintingSounds(),
    ];

    static SceneObject PaintingSounds() =>
        new SceneObject("Painting Sounds")
            .With(Props.Sound("paint"), out var stroke)
            .With(Props.Sound("colour_done"), out var colourDone)
            .With(Props.Sound("picture_done"), out var pictureDone)
            .With(new PaintingSounds { stroke = stroke, colourDone = colourDone, pictureDone = pictureDone });

    static SceneObject Sheet()
    {
        var canvas = new PaintCanvas();
        var zoom = new PinchZoom { paintCanvas = canvas };
        // Later children are drawn over earlier ones, so the line art covers the colours and the
        // numbers lie on top. Regions is tinted clear: the canvas holds it, but it isn't seen. The
        // number text stays inactive because it is a template.
        var picture = Box("Canvas").WithChildren(
                Image("Colour Picture", out canvas.origRawImage),
                Image("Regions", out canvas.alphaRawImage).Tinted(Color.Clear),
                Image("Cover", out canvas.nullRawImage),
                Image("Highlight", out canvas.whiteRawImage),
                Image("Line Art", out canvas.maskRawImage),
                Box("Numbers").Filling().As(out canvas.numberLayer).WithChildren(
                    Text("", Theme.Strong(24), Color.White, 48).Aligned(Align.Center).Inactive()
                        .As(out canvas.numberTemplate)))
            .With(canvas);
        (canvas.pinchZoom, zoom.draggingObject) = (zoom, picture);

        // The burst and the notice are siblings of the picture, not its children, so dragging or
        // zooming the picture doesn't carry them along.
        var viewport = Box("Viewport").Filling(PaperInset).With(new Image { Color = Color.Clear }, new Clipper(), zoom)
            .WithChildren(picture, Burst(out canvas.paintBurst), Failure(out canvas.failureNotice));
        zoom.canvasRectTransform = viewport.Frame;

        // The insets run left, top, right, bottom: 28, 290, 28 and 330 + 28 = 358, which fits the
        // sheet between the two bars and follows their heights.
        return Layer("Sheet").Filling(
                PaperMargin, ColorBookLayout.TopBarHeight, PaperMargin, ColorBookLayout.TrayHeight + PaperMargin)
            .WithChildren(
                Panel("paper_stack").Filling(-10).Untouchable(),
                viewport,
                Picture("decor_tape", 190).Turned(32).Pinned(Align.TopLeft, 20, -14),
                Picture("decor_tape", 190).Turned(-32).Pinned(Align.TopRight, -20, -14));
    }

    static SceneObject Burst(out ParticleWidget burst) =>
        Box("Paint Burst", 10, 10).With(
            new ParticleWidget
            {
                Sprites = [Sprites.Get("shape_sparkle"), Sprites.Get("shape_round_16")],
                StartSize = 34,
                Style = new ParticleStyle
                {
                    Burst = 12,
                    Lifetime = (0.35f, 0.6f),
                    Speed = (160, 420),
                    Drag = 3,
                    Size = (0.5f, 1.1f),
                    EndSize = 0.3f,
                    Spin = (-200, 200),
                    FadeOut = 0.3f,
                },
            },
            out burst);

    /// <summary>
    /// Fills its parent, so that the layers stay aligned with each other, and takes no pointer, so
    /// that touches are left to the viewport.
    /// </summary>
    static SceneObject Image(string name, out RawImage image) =>
        Box(name).Filling().With(new RawImage { TakesPointer = false }, out image);

    static SceneObject Failure(out SceneObject notice) =>
        Card(860, 360).Inactive().As(out notice).WithChildren(
            Text("This picture can't be opened", Theme.Strong(56), Theme.Accent, 780).Localized().At(0, 70),
            Caption("Go back and choose another one.", 44, 780).Localized().At(0, -50));
}

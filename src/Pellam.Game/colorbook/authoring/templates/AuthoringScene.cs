/*
 * Builds the object tree of the authoring screen and fills the fields of its form on the way.
 * Build makes one form and hands it to a method for each part of the screen, and these store the
 * controls they create in it through out parameters. Only the tree and the references are made
 * here; the form adds the click and change handlers itself when it is created. Later siblings lie
 * over earlier ones, so the order of children matters in the stage.
 */
using static Pellam.Templates.Kit;
using static Pellam.Templates.ToolKit;

namespace Pellam.Templates;

/// <summary>
/// The picture-authoring tool: the book and the saves on top, the colours on the left, the chosen colour's children
/// and the view on the right, a status line below, and the picture between them.
/// </summary>
public static class AuthoringScene
{
    /// <summary>The scene's name, for the command line.</summary>
    public const string Name = "Authoring";

    const float BarHeight = ToolBarHeight;
    const float StatusHeight = ToolStatusHeight;
    const float SideWidth = 380;
    /// <summary>
    /// The width left for content between the paddings of a side panel; headings, lists, cells and
    /// the slider are all sized from it.
    /// </summary>
    const float SideInner = SideWidth - 2 * ToolPadding;
    const float StageMargin = 20;

    /// <summary>
    /// The form joins the tree last, when the five parts have filled its fields, because its
    /// OnCreate uses them at once.
    /// </summary>
    [Scene("Assets/DedoRariz/ColorBook/Authoring.scene")]
    static SceneObject[] Build()
    {
        var form = new UIColorBookEditorForm();
        // Arguments are evaluated from left to right, so the canvas and the slider both exist when
        // the next line links them.
        var screen = ToolScreen(Stage(form), Colours(form), Children(form), TopBar(form), Status(form));
        // Stage makes the zoom component before Children makes the slider, so they can only be
        // joined here. Without this link the wheel would do nothing.
        form.paintCanvas.pinchZoom.zoomSlider = form.sliderScale;
        return [screen.With(form)];
    }

    /// <summary>
    /// Fills the book field and the load and save buttons of the form.
    /// </summary>
    static SceneObject TopBar(UIColorBookEditorForm form) =>
        ToolFill("Top bar", Color.White).AlongTop(BarHeight).WithChildren(
            ToolEdge(Align.Bottom),
            Picture("icon_palette", 60).AtLeft(14),
            ToolText("Pellam", 110, ToolTheme.Title).FromLeft(80, 14),
            ToolText("Picture authoring", 180, ToolTheme.Small, ToolTheme.Muted).FromLeft(80, 50),
            Row(12,
                ToolCaptioned("Book id", ToolField("Book id", out form.inputBook, 150, "such as 12")),
                ToolCaptioned("", ToolButton("Load", 110, out form.btnChange, icon: "tool_folder"))).FromLeft(300, 10),
            Row(8,
                ToolButton("Save", 110, out form.btnSave, icon: "tool_save"),
                ToolButton("Save numbered", 210, out form.btnMandatory, ToolLook.Primary, "tool_check"))
                .FromRight(ToolPadding, 23));

    /// <summary>
    /// The message ends 620 from the right edge, which keeps it clear of the book line, 580 wide,
    /// at that side.
    /// </summary>
    static SceneObject Status(UIColorBookEditorForm form) =>
        ToolFill("Status line", Color.White).AlongBottom(StatusHeight).WithChildren(
            ToolEdge(Align.Top),
            ToolText("", 0, ToolTheme.Small).Filling(ToolPadding, 0, 620, 0).As(out form.message),
            ToolText("", 580, ToolTheme.Small with { Align = Align.Right }, ToolTheme.Muted).AtRight(ToolPadding)
                .As(out form.bookText));

    /// <summary>The picture over its highlight, under its line art, in a viewport that clips and pans it.</summary>
    static SceneObject Stage(UIColorBookEditorForm form)
    {
        // Made before the tree, because the zoom component needs the canvas and the layers below
        // are stored in its fields.
        var canvas = form.paintCanvas = new PaintCanvasEditor();
        var zoom = canvas.pinchZoom = new PinchZoomEditor { paintCanvas = canvas };
        // The layers are listed from bottom to top. The region layer starts inactive, and the
        // picture layer is the only one not told to leave the pointer alone.
        var picture = Box("Canvas").With(canvas).WithChildren(
            Layer("Highlight").With(
                new RawImage { Color = ToolTheme.Highlight, TakesPointer = false },
                out canvas.whiteRawImage),
            Layer("Picture").With(new RawImage(), out canvas.origRawImage),
            Layer("Regions").With(new RawImage { TakesPointer = false }, out canvas.alphaRawImage).Inactive(),
            Layer("Line art").With(new RawImage { TakesPointer = false }, out canvas.maskRawImage));
        // Insets run left, top, right, bottom: 380 + 20 = 400 at each side, so the stage clears
        // both panels by the margin. The zoom component sits on the viewport, not on the picture,
        // so its own frame is the area that the picture must cover; the object it drags is the
        // picture.
        var viewport = ToolFill("Viewport", ToolTheme.Ground)
            .Filling(SideWidth + StageMargin, BarHeight + StageMargin, SideWidth + StageMargin, StatusHeight + StageMargin)
            .With(new Clipper(), zoom)
            .WithChildren(picture);
        (zoom.draggingObject, zoom.canvasRectTransform) = (picture, viewport.Frame);
        return viewport;
    }

    /// <summary>
    /// The heading gives up 100 of its width to the two buttons, which take 44 + 6 + 44 = 94. The
    /// cell is kept in an inactive box, since it serves only as the template from which the list
    /// takes its views.
    /// </summary>
    static SceneObject Colours(UIColorBookEditorForm form) =>
        ToolSidePanel("Colours", Align.Left, SideWidth).WithChildren(
            SectionHead(ToolHeading("Colours", SideInner - 100),
                ToolButton("", 44, out form.btnMinus2, icon: "tool_minus").Named("Remove colour"),
                ToolButton("", 44, out form.btnAdd2, icon: "tool_plus").Named("Add colour")).FromLeft(ToolPadding, 18),
            LongList(out form.goColorScroller, SideInner, 0).Filling(ToolPadding, 70, ToolPadding, ToolPadding)
                .With(new Clipper()),
            Box("Templates").Inactive().WithChildren(ColourCell(out form.colorCellView).Owner));

    /// <summary>
    /// The list stops 330 above the bottom of the panel to leave room for the view controls pinned
    /// there. The heading is stored in the form, which rewrites it whenever another colour is
    /// chosen.
    /// </summary>
    static SceneObject Children(UIColorBookEditorForm form) =>
        ToolSidePanel("Children", Align.Right, SideWidth).WithChildren(
            SectionHead(ToolHeading("Children", SideInner - 100).As(out form.childHeading),
                ToolButton("", 44, out form.btnMinus1, icon: "tool_minus").Named("Remove child"),
                ToolButton("", 44, out form.btnAdd1, icon: "tool_plus").Named("Add child")).FromLeft(ToolPadding, 18),
            LongList(out form.goChildScroller, SideInner, 0).Filling(ToolPadding, 70, ToolPadding, 330),
            Box("Templates").Inactive().WithChildren(ChildCell(out form.childCellView).Owner),
            ToolStack(14,
                ToolHeading("View", SideInner),
                ToolCaptioned("Zoom", ZoomSlider(out form.sliderScale)),
                ToolSwitch("Show unassigned pixels", SideInner, out form.toggle),
                ToolHint(
                    "Click inside the line art to give the enclosed area to the chosen colour and child, and click "
                    + "it again to take it back. Drag to move the picture; the wheel zooms. Save numbered before the "
                    + "picture goes to the game.", SideInner, 6))
                .Pivoted(Align.BottomLeft).Pinned(Align.BottomLeft, ToolPadding, ToolPadding));

    /// <summary>
    /// Gives the view back twice: the out parameter fills the form's field, and the returned value
    /// lets the caller place the view's owner in the tree.
    /// </summary>
    static UIEditorColorCellView ColourCell(out UIEditorColorCellView view)
    {
        view = new UIEditorColorCellView();
        // The view must exist before this expression, which stores the mark, button, swatch and
        // labels in its fields. The texts start empty because SetData writes them for each row.
        CellFrame("Colour cell", view.selectionPanel = SelectionMark(), out view.button).WithChildren(
                Panel("tool_outline", 108, 108).Tinted(ToolTheme.Line).AtLeft(18).WithChildren(
                    Panel("tool_card", 100, 100).Untouchable().As(out view.swatch)),
                ToolText("", 150, ToolTheme.Title with { Size = 40 }).FromLeft(146, 36).As(out view.tmpNum),
                ToolText("", 150, ToolTheme.Small, ToolTheme.Muted).FromLeft(148, 92).As(out view.childCount))
            .With(view);
        return view;
    }

    /// <summary>
    /// Built in the same way as the colour cell, with the child's number at the left and its count
    /// of areas at the right.
    /// </summary>
    static UIColorChildCellView ChildCell(out UIColorChildCellView view)
    {
        view = new UIColorChildCellView();
        CellFrame("Child cell", view.selectionPanel = SelectionMark(), out view.button).WithChildren(
                ToolIcon("tool_dot", ToolTheme.Accent, 16).AtLeft(26),
                ToolText("", 150, ToolTheme.Strong).AtLeft(56).As(out view.tmpNum),
                ToolText("", 120, ToolTheme.Small with { Align = Align.Right }, ToolTheme.Muted).AtRight(22)
                    .As(out view.areaCount))
            .With(view);
        return view;
    }

    /// <summary>A card of a list that can be pressed, with a mark that shows it chosen.</summary>
    static SceneObject CellFrame(string name, SceneObject selectionMark, out Button button) =>
        ToolFill(name, Color.Clear, SideInner, 100)
            .WithChildren(Panel("tool_card").Untouchable().Filling(0, 5, 0, 5), selectionMark)
            .With(new Button { ShowsState = false }, out button);

    /// <summary>
    /// Starts inactive and is switched by the cell view as its entry is chosen or not. Its insets
    /// match those of the card in CellFrame, so the outline follows the card's edge.
    /// </summary>
    static SceneObject SelectionMark() =>
        Panel("tool_outline_thick").Tinted(ToolTheme.Accent).Untouchable().Filling(0, 5, 0, 5).Inactive();

    /// <summary>A track from 0 at the left to 1 at the right, which can be pressed anywhere along it.</summary>
    static SceneObject ZoomSlider(out Slider slider)
    {
        var fill = Panel("tool_panel_small").Tinted(ToolTheme.Accent).Untouchable();
        var handle = ToolIcon("tool_dot", ToolTheme.Accent, 28).Untouchable();
        // The least fill width equals the track's height of 8.
        slider = new Slider { Fill = fill.Frame, Handle = handle.Frame, LeastFillWidth = 8 };
        // The slider belongs to a box 36 high, much taller than the visible track of 8, which
        // makes it easier to hit. The track is 28 shorter than the box, the width of the handle,
        // which leaves room for half a handle beyond each end.
        return ToolFill("Zoom", Color.Clear, SideInner, 36).With(slider).WithChildren(
            Panel("tool_panel_small", SideInner - 28, 8).Tinted(ToolTheme.Line).Untouchable().WithChildren(fill, handle));
    }

    /// <summary>A heading with buttons at its right.</summary>
    static SceneObject SectionHead(SceneObject heading, params SceneObject[] buttons) =>
        Box("Head", SideInner, 44).WithChildren(heading.AtLeft(0), Row(6, buttons).AtRight(0));
}

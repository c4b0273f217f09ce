/*
 * Builds the colouring form: a title bar with the book's progress under the title, and a tray with
 * a sideways list of colours. Cell makes the one inactive colour cell, which is placed under the
 * list and also handed to UIColorBookForm as the cell to show colours with. Build collects the
 * controls through out variables and sets them on the form last.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The colouring screen's bars: the title with the book's progress, and the palette of numbered rings.</summary>
public static class ColoringForm
{
    /// <summary>
    /// The list is 1040 wide, so about 5.2 cells fit, and a cut-off cell hints that there is more
    /// to scroll to.
    /// </summary>
    const float CellWidth = 200;
    /// <summary>
    /// Shared by the pale track and the progress ring, so that the one covers the other exactly.
    /// </summary>
    const float RingSize = 156;

    static readonly Color RingTrack = Color.Hex(0xE8E2D9);

    [Template(ColoringAssets.ColoringForm)]
    static SceneObject Build()
    {
        var cell = Cell();
        var palette = LongList(out var list, 1040, 250, Axis.Horizontal).Pinned(Align.Center, 0, 6)
            .WithChildren(cell.Owner);
        return Layer("Colouring",
                ColorBookBars.TitleBar(out var close, out var title, out var share,
                    ProgressBar(out var bar, out var percent, 720).Pinned(Align.Top, 0, -200)),
                Panel("panel_tray").AlongBottom(ColorBookLayout.TrayHeight).Named("Palette").WithChildren(
                    palette, ScrollbarOf(list, 420).Pinned(Align.Bottom, 0, 34)))
            .With(new UIColorBookForm
            {
                btnClose = close,
                btnShare = share,
                tmpTitle = title,
                sliderBook = bar,
                tmpNum = percent,
                goColorScroller = list,
                colorCellView = cell,
            });
    }

    /// <summary>One colour: its number inside a ring that fills clockwise as the colour is painted.</summary>
    static UIColorCellView Cell()
    {
        var view = new UIColorCellView();
        var face = Box("Colour", CellWidth, 250).WithChildren(
            Box("Selection").Inactive().As(out view.selectionPanel).WithChildren(
                Picture("shape_glow", 240).Tinted(ColorBookLayout.SelectionColor.WithAlpha(0.45f)),
                Picture("shape_ring_thin", 196).Tinted(ColorBookLayout.SelectionColor),
                Picture("icon_pointer", 56).At(0, 118)),
            Picture("slot_colour", 172),
            Picture("shape_ring", RingSize).Tinted(RingTrack),
            Picture("shape_ring", RingSize).As(out view.imgPercent),
            Picture("shape_circle", 100).As(out view.imgColor),
            Count("", 60, 110).As(out view.tmpNum).At(0, 2));
        // Has to follow the building of the face, which is what assigns imgPercent.
        view.imgPercent.Fill = ImageFill.Clockwise;
        var button = face.Pressable(out var press);
        press.Clicked.Add(view.OnSelected);
        // Returns the component, not its object, as Build needs both the view and its Owner.
        return button.Inactive().With(view).Get<UIColorCellView>()!;
    }
}

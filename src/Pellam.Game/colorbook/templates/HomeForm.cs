using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>
/// The home screen: the counters along the top, then either the easel with the newest picture, the chapter and the
/// level button, or the galleries of books; the two tabs along the bottom.
/// </summary>
public static class HomeForm
{
    const float CounterWidth = 296;
    const float TabsHeight = 200;
    const float FrameWidth = 640;
    const float FrameHeight = 780;
    const float TileSize = 480;
    const float Gap = 40;

    [Template(ShellAssets.HomeForm)]
    static SceneObject Build()
    {
        var form = new UIMainForm();
        form.homePanel = HomePanel(form);
        form.galleryPanel = GalleryPanel(form);
        return Layer("Home", form.galleryPanel, form.homePanel, Counters(form), Tabs(form)).With(form);
    }

    static SceneObject Counters(UIMainForm form) =>
        Row(
                Gap,
                CounterPill("icon_coin", out form.txtCoin, CounterWidth).Pressable(out form.btnCoin).Named("Coins"),
                LifePill(form).Pressable(out form.btnLife).Named("Lives"),
                CounterPill("icon_star", out form.txtStar, CounterWidth).Pressable(out form.btnStar).Named("Stars"))
            .Pinned(Align.Top, 0, -95);

    /// <summary>The lives in the heart, and the time until the next one beside it.</summary>
    static SceneObject LifePill(UIMainForm form) =>
        Panel("panel_pill", CounterWidth, 112).WithChildren(
            Number("FULL", width: CounterWidth - 140).As(out form.txtTime).At(30, 4),
            Picture("icon_heart", 135).Pinned(Align.Left, 20, 2)
                .WithChildren(Count("5", 54, 90).As(out form.txtLife).At(0, 6)));

    static SceneObject HomePanel(UIMainForm form) =>
        Layer("Home Panel",
            Picture("bunting", 1080).Pinned(Align.Top, 0, -240),
            // From the middle, as the backdrop's desk is, so that the easel stands on it in any window.
            Picture("easel", 620).At(0, 160),
            Easel(form).At(0, 310),
            Desk(),
            ChapterCard(form).Pinned(Align.Bottom, 0, 610),
            WideButton("Level 1", out form.btnLevel, Hue.Green, 720, 200).LabelAs(out form.txtLevel)
                .Pinned(Align.Bottom, 0, 400),
            Text("", Theme.Strong(28), Theme.SoftInk, 500).As(out form.txtTestGroup)
                .Pinned(Align.Bottom, 0, TabsHeight + 40));

    /// <summary>The picture in its gilt frame on the easel, with its name on a plate below.</summary>
    static SceneObject Easel(UIMainForm form) =>
        Box("Easel", FrameWidth, FrameHeight).WithChildren(
            Panel("panel_well", FrameWidth - 90, FrameHeight - 90).Untouchable()
                .WithChildren(Box("Picture").Filling(14)
                    .With(new RawImage { Fit = ImageFit.KeepAspect, TakesPointer = false }, out form.imgTask)),
            Panel("picture_frame", FrameWidth, FrameHeight).Untouchable(),
            Seal("NEW").Localized().With(Pop()).As(out form.goNewBook).At(FrameWidth / 2 - 30, FrameHeight / 2 - 40),
            Picture("easel_ledge", 880).At(0, -FrameHeight / 2 - 30),
            Panel("name_plate", 420, 100).Untouchable().At(0, -FrameHeight / 2 - 20)
                .WithChildren(Number("", 44, 380).As(out form.txtBookName).At(0, 2)));

    /// <summary>Pops in whenever it is shown.</summary>
    static Animator Pop() =>
        new() { Graph = AnimationGraph.Of(new AnimationClip(0.45f).Scale("", (0, 0), (0.45f, 1, Ease.Overshoot))) };

    /// <summary>Paint and brushes on the desk, either side of the easel.</summary>
    static SceneObject Desk() =>
        Layer("Desk",
            Picture("decor_brush_pot", 170).Pinned(Align.Left, 100, -150),
            Picture("decor_jar_yellow", 100).Pinned(Align.Right, -190, -185),
            Picture("decor_jar_pink", 100).Pinned(Align.Right, -90, -170));

    /// <summary>The current chapter and how many of its tasks are done; a tap opens the task screen.</summary>
    static SceneObject ChapterCard(UIMainForm form) =>
        Card(720, 210).WithChildren(
                Picture("icon_palette", 180).At(-250, 0),
                Number("Chapter 1", 54, 380).Aligned(Align.Left).As(out form.txtChapter).At(30, 42),
                ProgressBar(out form.sliderChapter, out form.tmpValue, 380, "progress_fill_gold").At(30, -40),
                Picture("icon_star", 130).At(280, -4),
                Picture("badge_alert", 80).As(out form.goTaskAlert).At(-330, 84))
            .Pressable(out form.btnTask)
            .Named("Chapter");

    static SceneObject GalleryPanel(UIMainForm form)
    {
        var tabs = LongList(out form.goTabScroller, 1080, 180, Axis.Horizontal).Pinned(Align.Top, 0, -260);
        form.goTabScroller.Padding = new Insets(80, 0, 80, 0);
        var books = LongList(out form.goBookScroller, 1040, 1200).Filling(20, 370, 20, TabsHeight + 10);
        form.goBookScroller.Padding = new Insets(0, 10, 0, 40);
        return Layer("Gallery Panel",
            Backdrop("bg_gallery"),
            tabs,
            books,
            GalleryTab(out form.galleryCellView).Inactive(),
            BookRow(out form.bookCellView, form.numberOfCellsPerRow).Inactive());
    }

    /// <summary>A gallery's tab: plain paper, or raised teal while it is chosen.</summary>
    static SceneObject GalleryTab(out UIGalleryCellView cell)
    {
        cell = new UIGalleryCellView();
        var chosen = Panel("button_teal_small", 285, 120).Untouchable()
            .WithChildren(Heading("", 46, Hue.Teal, 250).As(out cell.tmpCheckName).At(0, 6));
        var face = Panel("panel_card_small", 285, 120).Untouchable()
            .WithChildren(Number("", 44, 250).As(out cell.tmpOrigName).At(0, 4), chosen.As(out cell.selectionPanel));
        return Box("Gallery Tab", 305, 180).WithChildren(face.Pressable(out cell.button)).With(cell);
    }

    static SceneObject BookRow(out UIBookCellView row, int tilesPerRow)
    {
        var tiles = Enumerable.Range(0, tilesPerRow).Select(_ => new UIBookCell()).ToArray();
        row = new UIBookCellView { rowUIBookCells = tiles };
        var spacing = 1040f / tilesPerRow;
        return Box("Book Row", 1040, 500)
            .WithChildren(tiles.Select((tile, i) => BookTile(tile).At(spacing * (i - (tilesPerRow - 1) / 2f), 0)))
            .With(row);
    }

    /// <summary>A book's picture, dimmed and locked until its task is done, with its name and progress.</summary>
    static SceneObject BookTile(UIBookCell tile)
    {
        // The pictures stand upright.
        var picture = Panel("picture_frame_small", 270, 330).Untouchable().At(0, 62).WithChildren(
            Box("Icon").Filling(20).With(new Image { Fit = ImageFit.KeepAspect, TakesPointer = false }, out tile.imgBook)
                .Inactive(),
            Picture("icon_lock", 120).As(out tile.goLocked),
            Picture("badge_check", 96).As(out tile.goComplete).At(125, 160),
            Picture("icon_brush", 110).Turned(-30).As(out tile.goOpened).At(130, 150));
        return Card(TileSize, TileSize).WithChildren(
                picture,
                Number("", 42, 420).As(out tile.tmpName).At(0, -136),
                ProgressBar(out tile.sliderBook, out tile.tmpProgress, 380).At(0, -192))
            .Pressable(out tile.button)
            .With(tile)
            .Named("Book");
    }

    static SceneObject Tabs(UIMainForm form) =>
        Box("Tabs").AlongBottom(TabsHeight).With(new RadioGroup()).WithChildren(
            Panel("bar_tabs").AlongBottom(130).Untouchable(),
            Tab("Gallery", "icon_gallery", isOn: false, out form.tab1).Pinned(Align.BottomLeft, 270, TabsHeight / 2),
            Tab("Home", "icon_home", isOn: true, out form.tab2).Pinned(Align.BottomRight, -270, TabsHeight / 2));

    /// <summary>A tab that rises and brightens while it is on.</summary>
    static SceneObject Tab(string text, string icon, bool isOn, out Toggle toggle)
    {
        var on = Panel("tab_active", 520, 190).Untouchable().Pinned(Align.Bottom, 0, 95).WithChildren(
            Picture(icon, 140).At(-120, 10),
            Heading(text, 64, Hue.Teal, 300).Aligned(Align.Left).Localized().At(110, 4));
        var off = Box("Off", 520, 130).Pinned(Align.Bottom, 0, 65).WithChildren(
            Picture(icon, 110).At(-120, 0),
            Heading(text, 52, Hue.Teal, 300).Aligned(Align.Left).Localized().At(110, -2).Tinted(Color.Hex(0xCFF3EE)));
        toggle = new Toggle { OnLook = on, OffLook = off, IsOn = isOn };
        return Box("Face", 520, TabsHeight).WithChildren(off, on).Pressable(toggle).Named($"{text} Tab");
    }
}

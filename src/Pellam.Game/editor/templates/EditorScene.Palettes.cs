/*
 * Builds the left side of the level editor, where the user picks what a press on the grid will do.
 * Two mode buttons stand over two panels that fill the same area, one with tabs of element
 * palettes and one with the spawner tools, which starts inactive. The palettes are built empty,
 * and their tile boxes, frames and highlights go to the LvEditorMgr through out arguments. This
 * has to run before the middle of the screen is built, because SpawnPanel reads both panels from
 * the manager.
 */
using static Pellam.Templates.Kit;
using static Pellam.Templates.ToolKit;

namespace Pellam.Templates;

// The left panel: the palettes and the spawner tools.
static partial class EditorScene
{
    const float ItemGap = 6;
    /// <summary>
    /// Five tiles and the four gaps between them take up exactly SideInner, so a change to ItemGap
    /// changes the tile width with it.
    /// </summary>
    const float ItemWidth = (SideInner - 4 * ItemGap) / 5;
    const float ItemHeight = 84;
    /// <summary>
    /// Also the bottom inset of the element pages, so that they end where the brush bar begins.
    /// </summary>
    const float BrushBarHeight = 108;

    static SceneObject Palettes(LvEditorMgr editor)
    {
        var modes = ToolSegments("Mode", SideInner, out var buttons, "Elements", "Spawners");
        (editor.elementsEditor, editor.spawnerEditor) = (buttons[0], buttons[1]);
        editor.elementsEditor.Clicked.Add(editor.OnSelectElementPanel);
        editor.spawnerEditor.Clicked.Add(editor.OnSelectSpawnerPanel);
        return ToolSidePanel("Palettes", Align.Left, SideWidth).WithChildren(
            modes.FromLeft(ToolPadding, 14),
            ElementsPanel(editor).Filling(0, 70, 0, 0).As(out editor.elementsPanel),
            SpawnerPanel(editor).Filling(0, 70, 0, 0).Inactive().As(out editor.spawnerPanel));
    }

    static SceneObject ElementsPanel(LvEditorMgr editor)
    {
        (string Title, SceneObject View)[] pages =
        [
            ("Cells", Page(
                Palette("Cell settings", out editor.settingPanelRoot),
                ToolHint(
                    "Portals pair up in the order in which you paint them. The markings that the player sees are "
                    + "under Side.", SideInner, 3))),
            ("Cover", Page(
                Palette("Covers", out editor.topPanelRoot),
                ToolHint("A blanket lifts when its target is met: switch on Set targets and press it.", SideInner, 2))),
            ("Pieces", Page(
                Palette("Colours", out editor.middleBasicPanelRoot),
                Palette("Specials", out editor.middleBoosterPanelRoot),
                Palette("Blockers", out editor.middleBlockerPanelRoot),
                Palette("Large", out editor.middleMiscPanelRoot))),
            ("Under", UnderPage(editor)),
            ("Side", Page(Palette("Markings", out editor.sidePanelRoot))),
        ];
        // TabEnum.Middle is used as a position among the pages, in the place where the settings
        // tabs pass 0, so the pages must stay in the order of the enum's values.
        var tabs = ToolTabs("Layers", SideInner, out var tab, (int)TabEnum.Middle, pages);
        return Box("Elements").WithChildren(
        [
            tabs.FromLeft(ToolPadding, 0).With(new SelectCellMgr { leftTab = tab }),
            .. pages.Select(page => page.View.Filling(ToolPadding, 58, ToolPadding, BrushBarHeight)),
            ChoiceBar("Brush", "Press or drag on the grid to paint. Ctrl+Z undoes, Ctrl+Y redoes.", out editor.selectedItem),
        ]);
    }

    /// <summary>
    /// The sections become children of the scroll's content and not of the page itself, so that the
    /// vertical layout stacks them and they move with the scroll.
    /// </summary>
    static SceneObject Page(params SceneObject[] sections)
    {
        var layout = new LineLayout { Axis = Axis.Vertical, Spacing = 10, Padding = new Insets(0, 0, 0, 10) };
        var page = ToolScroll(out var view, layout);
        view.Content.Owner.WithChildren(sections);
        return page;
    }

    /// <summary>
    /// The root is the tile box and not the returned stack, so whatever is put under it falls into
    /// the tile grid below the heading.
    /// </summary>
    static SceneObject Palette(string title, out Transform root)
    {
        var tiles = Box(title, SideInner).With(new TileLayout
        {
            TileSize = new Vector2(ItemWidth, ItemHeight),
            Spacing = new Vector2(ItemGap),
            Align = Align.TopLeft,
            FitsHeight = true,
        });
        root = tiles.Transform;
        return ToolStack(2, ToolHeading(title, SideInner), tiles);
    }

    /// <summary>The two layers under the pieces share a tab, and are told apart by a second bar.</summary>
    static SceneObject UnderPage(LvEditorMgr editor)
    {
        // The bar must exist before its tabs, as SubTab appends to its arrays.
        var bar = new Tab2Layer
        {
            views = [Palette("Floors", out editor.floorPanelRoot), Palette("Under the floor", out editor.bottomPanelRoot)],
        };
        // Arguments run from left to right, so Floor is appended first and each tab's place in the
        // arrays equals its index, which is also the index of its view.
        var tabs = Row(ItemGap, SubTab(bar, "Floor", 0), SubTab(bar, "Bottom", 1)).With(bar);
        // Has to wait until both tabs are in the arrays.
        bar.UpdateTab();
        return Page([tabs, .. bar.views]);
    }

    /// <summary>
    /// Adds one entry to each of the bar's four parallel arrays. The index is not checked against
    /// them, so the calls must come in index order, starting at 0.
    /// </summary>
    static SceneObject SubTab(Tab2Layer bar, string title, int index)
    {
        var style = ToolTheme.Section with { Align = Align.Center };
        var tab = Panel("tool_field", (SideInner - ItemGap) / 2, 40).Named(title).As(out Image resting)
            .WithChildren(
                Panel("tool_field_active").Filling().As(out Image front),
                ToolText(title, 150, style).As(out Label restingText),
                ToolText(title, 150, style, ToolTheme.Accent).As(out Label frontText))
            .With(new Button(), out var button);
        // The closure keeps this call's own index, so the two buttons report 0 and 1.
        button.Clicked.Add(() => bar.BePressed(index));
        (bar.bottomTab, bar.frontTab) = ([.. bar.bottomTab, resting], [.. bar.frontTab, front]);
        (bar.bottomText, bar.frontText) = ([.. bar.bottomText, restingText], [.. bar.frontText, frontText]);
        return tab;
    }

    /// <summary>Hidden until it has its table, since showing an item makes its table the active one.</summary>
    static SceneObject PaletteItem()
    {
        var style = ToolTheme.Plain with { Size = 13, MinSize = 10, Align = Align.Center, Wraps = true, LineHeight = 1 };
        return Panel("tool_field", ItemWidth, ItemHeight)
            .WithChildren(
                Panel("tool_field_active").Filling().Inactive().As(out var chosen),
                Box("Picture", 48, 48).Pinned(Align.Top, 0, -29).As(out var picture),
                ToolText("", 0, style).Sized(ItemWidth - 4, 28).Pinned(Align.Bottom, 0, 17).As(out Label title))
            .With(new TabElementHolder { chosenLook = chosen, picture = picture.Transform, title = title }, new Button())
            .Inactive();
    }

    /// <summary>The foot of a panel, whose frame shows what a press on the grid will use.</summary>
    static SceneObject ChoiceBar(string title, string hint, out Transform frame)
    {
        // The slot lets the pointer through, so an item shown in it cannot be pressed. It has the
        // size of a palette item and can hold one as it is.
        var slot = Box("Choice", ItemWidth, ItemHeight).With(new AlphaGroup { TakesPointer = false });
        frame = slot.Transform;
        return Box(title).AlongBottom(BrushBarHeight).WithChildren(
            ToolEdge(Align.Top),
            Panel("tool_field", ItemWidth, ItemHeight).AtLeft(ToolPadding).WithChildren(slot),
            ToolHeading(title, 280).FromLeft(116, 18),
            ToolHint(hint, 300, 2).FromLeft(116, 46));
    }

    static SceneObject SpawnerPanel(LvEditorMgr editor)
    {
        // Builds one tool row and appends its highlight to spawnerToolLooks. The order of the
        // calls below fixes the positions: if the array starts empty, add spawn is 0, add
        // collector 1, remove spawn 2 and remove collector 3.
        SceneObject Tool(string text, string sprite, Action choose)
        {
            var tool = Panel("tool_field", SideInner, 64).Named(text)
                .WithChildren(
                    Panel("tool_field_active").Filling().Inactive().As(out var chosen),
                    PictureSlot(out var icon, 40).AtLeft(16),
                    ToolText(text, 300).AtLeft(72))
                .With(new Button(), out var button);
            icon.ShowSprite(Sprites.Get(sprite));
            button.Clicked.Add(choose);
            editor.spawnerToolLooks = [.. editor.spawnerToolLooks, chosen];
            return tool;
        }

        var bar = ChoiceBar("Tool", "Press a cell of the grid to use it.", out editor.spawnerSelectedItem);
        // Replaces the palette item's size, which ChoiceBar gave the slot, with a square one. The
        // bar is built ahead of the panel so that the frame is bound by now.
        editor.spawnerSelectedItem.Owner.Sized(52, 52);
        return Box("Spawners").WithChildren(
            ToolStack(10,
                ToolSwitch("Spawner mode", SideInner, out editor.isSpawnEdit),
                ToolHeading("Tools", SideInner),
                Tool("Add or edit a spawn point", "spawn_marker", editor.OnBirthButtonClick),
                Tool("Add a collector point", "collector_point", editor.OnCollectorButtonClick),
                Tool("Remove a spawn point", "tool_spawn", editor.OnDelBirthButtonClick),
                Tool("Remove a collector point", "tool_collector", editor.OnDelCollectorButtonClick),
                ToolHint(
                    "New pieces enter at spawn points. A new point follows the default rules; press it again to give "
                    + "it rules of its own. Rings are collected at collector points.", SideInner, 4),
                ToolButton("Default spawn rules", SideInner, editor.OnDefaultEditButtonClick)).FromLeft(ToolPadding, 4),
            bar);
    }
}

/*
 * Builds the two browser panels, one listing designers and one listing a designer's levels, the
 * tiles that go in them, and the dialogs that ask for names. The panel and dialog builders return
 * scene objects and, on the way, store the parts the manager needs in its fields through out
 * arguments, so those fields are filled only once the builders have run. Both panels share one
 * frame and one kind of scrolling grid. The tile builders take no manager and leave their texts
 * empty; their sizes come from the same constants as the grids that hold them.
 */
using static Pellam.Templates.Kit;
using static Pellam.Templates.ToolKit;

namespace Pellam.Templates;

// The lists of designers and of levels, and their prompts.
static partial class EditorScene
{
    const float BrowserWidth = 1500;
    const float BrowserHeight = 860;
    /// <summary>
    /// Serves both as the grid's spacing and in the tile widths below, so that a full row still
    /// adds up to the width of the list.
    /// </summary>
    const float TileGap = 12;
    const float PromptWidth = 600;

    /// <summary>
    /// Four tiles and the three gaps between them fill the width inside the padding: 1500 less both
    /// paddings and 36, divided by 4.
    /// </summary>
    static readonly Vector2 DesignerTile = new((BrowserWidth - 2 * ToolPadding - 3 * TileGap) / 4, 96);
    /// <summary>
    /// Three tiles to a row, so only two gaps, 24 in all, come off. The height of 176 has to hold
    /// the actions of a level, which start at 124 and are 40 high, ending at 164.
    /// </summary>
    static readonly Vector2 LevelTile = new((BrowserWidth - 2 * ToolPadding - 2 * TileGap) / 3, 176);

    static SceneObject DesignerList(LvEditorMgr editor) =>
        BrowserPanel("NamePanel",
                ToolText("Designers", 600, ToolTheme.Title),
                TileList("NameContent", DesignerTile, out editor.nameList),
                EmptyHint("Each designer has a folder of levels. Begin with New designer.").As(out editor.noDesignersHint),
                ToolButton("Convert old levels", 210, editor.OnConvertButtonClick),
                ToolButton("New designer", 190, editor.OnNewNameDicButtonClick, ToolLook.Primary, "tool_plus"),
                ToolButton("Close", 120, editor.OnCloseNameButtonClick, icon: "tool_close"))
            .As(out editor.NamePanel);

    /// <summary>
    /// The title starts empty and is handed to the manager. Designers has a handler of its own,
    /// while Close shares the one of the designer list.
    /// </summary>
    static SceneObject LevelList(LvEditorMgr editor) =>
        BrowserPanel("LevelPanel",
                ToolText("", 600, ToolTheme.Title).Named("FolderName").As(out editor.folderName),
                TileList("LevelContent", LevelTile, out editor.levelList),
                EmptyHint("No levels yet. Begin with New level.").As(out editor.noLevelsHint),
                ToolButton("Designers", 156, editor.OnCloseLevelButtonClick, icon: "tool_chevron_left"),
                ToolButton("Sort by name", 180, editor.OnSortNameButtonClick, icon: "tool_sort"),
                ToolButton("Sort by time", 172, editor.OnSortTimeButtonClick, icon: "tool_sort"),
                ToolButton("New level", 156, editor.OnNewLevelFileButtonClick, ToolLook.Primary, "tool_plus"),
                ToolButton("Close", 120, editor.OnCloseNameButtonClick, icon: "tool_close"))
            .As(out editor.LevelPanel);

    /// <summary>
    /// The list leaves a strip of 92 for the title and the buttons, and keeps to the padding on its
    /// other sides.
    /// </summary>
    static SceneObject BrowserPanel(
        string name, SceneObject title, SceneObject list, SceneObject emptyHint, params SceneObject[] buttons) =>
        ToolShade(name, ToolCard("Card", BrowserWidth, BrowserHeight,
            title.FromLeft(ToolPadding, 26),
            Row(8, buttons).FromRight(ToolPadding, ToolPadding),
            list.Filling(ToolPadding, 92, ToolPadding, ToolPadding),
            emptyHint));

    static SceneObject TileList(string contentName, Vector2 tile, out ScrollView view)
    {
        var list = ToolScroll(out view, new TileLayout { TileSize = tile, Spacing = new Vector2(TileGap) });
        // The name goes to the object that holds the tiles, not to the scroll view around it that
        // is returned.
        view.Content.Owner.Named(contentName);
        return list;
    }

    static SceneObject EmptyHint(string text) =>
        ToolText(text, 900, ToolTheme.Plain with { Size = 22, Align = Align.Center }, ToolTheme.Muted);

    static SceneObject DesignerItem() =>
        Panel("tool_field").With(new Button(), new NameViewSelect()).WithChildren(
            ToolIcon("tool_user", ToolTheme.Accent, 40).AtLeft(22),
            ToolText("", DesignerTile.X - 100, ToolTheme.Strong with { Size = 22 }).FromLeft(82, 18),
            ToolText("", 200, ToolTheme.Small, ToolTheme.Muted).Named("LeveCount").FromLeft(82, 52));

    static SceneObject LevelItem()
    {
        // The margin of 12, the frame's 128 and another 12 before the texts.
        const float left = 152;
        var textWidth = LevelTile.X - left - 12;

        // The click is handled by the component attached to the button, not by a callback as in
        // the panels above.
        static SceneObject Action(string text, float width, ItemButton action) =>
            ToolButton(text, width, out _, ToolLook.Link).Sized(width, 40).With(action);

        // Both objects must exist before the tree is built, because the calls below write into
        // their fields, the thumbnail's picture among them.
        var item = new LevelItem { thumbnail = new LevelThumbnail() };
        // The button fills the whole tile, and the frame and picture over it ignore the pointer,
        // so a click on the picture still opens the way to the button. The actions take 94 + 108 +
        // 80 and two gaps of 4, 290 in all, from 144 to 434, which the tile's width must allow.
        return Box("Level").With(item).WithChildren(
            Panel("tool_field").Named("LevelButton").Filling().With(new Button(), new LevelViewSelect()).As(out item.levelButton),
            ToolFill("Frame", ToolTheme.Ground, 128, 152).Untouchable().AtLeft(12).WithChildren(
                ToolIcon("tool_file", ToolTheme.Muted.WithAlpha(0.5f), 40),
                Layer("Image").With(new RawImage { TakesPointer = false }, out item.thumbnail.picture).With(item.thumbnail)),
            ToolText("", textWidth, ToolTheme.Strong with { Size = 22 }).Named("LevelText").FromLeft(left, 14)
                .As(out item.levelText),
            ToolText("", textWidth).Named("DesignerNameText").FromLeft(left, 50).As(out item.designerNameText),
            ToolText("", textWidth, ToolTheme.Small, ToolTheme.Muted).Named("LastEditTimeText").FromLeft(left, 82)
                .As(out item.lastEditTimeText),
            Row(4,
                Action("Rename", 94, new ReNameView()),
                Action("Duplicate", 108, new CopyLevel()),
                Action("Delete", 80, new DelLevel())).FromLeft(left - 8, 124));
    }

    /// <summary>
    /// The rename and author prompts both call their field RenameInput, so that name alone doesn't
    /// tell them apart.
    /// </summary>
    static SceneObject[] Prompts(LvEditorMgr editor) =>
    [
        Prompt("NewFolderPanel", "New designer", "Create", out editor.newFolderPanel,
            editor.OnFinishNewNameDicButtonClick, editor.OnCancelNewNameDicButtonClick, ("Name", "NewDicInput")),
        Prompt("NewFilePanel", "New level", "Create", out editor.newFilePanel,
            editor.OnFinishNewLevelFileButtonClick, editor.OnCancelNewLevelFileButtonClick,
            ("Level name", "NewFileInput"), ("Author", "NewFileInput_designerName")),
        Prompt("RenamePanel", "Rename the level", "Rename", out editor.renamePanel,
            editor.OnFinishLevelRenameButtonClick, editor.OnCancelLevelRenameButtonClick, ("New name", "RenameInput")),
        Prompt("editDesignerNamePanel", "Who made this level?", "Open", out editor.designerNamePanel,
            editor.OnFinishLevelDesignerRenameButtonClick, editor.OnCancelLevelDesignerRenameButtonClick,
            ("Author", "RenameInput")),
    ];

    static SceneObject Prompt(
        string name, string title, string verb, out NamePrompt prompt, Action finish, Action cancel,
        params (string Caption, string Name)[] fields)
    {
        const float inner = PromptWidth - 2 * ToolPadding;
        var rows = Array.ConvertAll(fields, field => ToolCaptioned(field.Caption, ToolField(field.Name, out _, inner)));
        // Inputs keep the order of the fields passed in, so for a new level the name comes first
        // and the author second. The prompt is created before the dialog, whose parts are stored
        // in it.
        prompt = new NamePrompt { inputs = Array.ConvertAll(rows, row => row.GetInTree<InputField>()!) };
        return ToolDialog(name, title, PromptWidth,
                [.. rows, ToolText("", inner, ToolTheme.Section, ToolTheme.Danger).Named("WarningText").As(out prompt.warning)],
                ToolButton("Cancel", 120, cancel).As(out prompt.cancel),
                ToolButton(verb, 120, finish, ToolLook.Primary).As(out prompt.finish))
            .With(prompt);
    }
}

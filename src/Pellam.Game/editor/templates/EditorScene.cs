/*
 * Assembles the editor scene around a single LvEditorMgr. Build creates the manager and passes it
 * through the methods for the parts, which write their controls into its fields and hook its
 * methods to the buttons; the result is returned with the template registry. The order of the
 * parts is a dependency, since the middle reads objects that the palettes and the settings have
 * put on the manager. Dialogs share one raised layer, and the status line is raised above that.
 */
using static Pellam.Templates.Kit;
using static Pellam.Templates.ToolKit;

namespace Pellam.Templates;

/// <summary>
/// The level editor's screen: a bar on top, the palettes on the left, the level's settings on the right, a status
/// line below, and between them the grid or a panel. Each part binds its controls to the manager as it is built.
/// </summary>
static partial class EditorScene
{
    const float BarHeight = ToolBarHeight;
    const float StatusHeight = ToolStatusHeight;
    /// <summary>
    /// The width of both side panels and also the left and right inset of Middle, so that the
    /// middle begins where they end.
    /// </summary>
    const float SideWidth = 440;
    const float SideInner = SideWidth - 2 * ToolPadding;
    /// <summary>
    /// Also the top inset of the stage, which keeps the grid and the panels below the toolbar.
    /// </summary>
    const float ToolbarHeight = 68;

    /// <summary>The width of the panels that take the grid's place.</summary>
    const float PanelWidth = 960;

    const float PanelInner = PanelWidth - 2 * ToolPadding;

    [Scene("Assets/DedoRariz/Editor/Editor Scene.scene")]
    static SceneObject[] Build()
    {
        var editor = new LvEditorMgr();
        // These run from left to right, and it matters: Middle needs editor.objectiveManger from
        // Settings, and editor.elementsPanel and editor.spawnerPanel from Palettes. Moved ahead of
        // them, it would meet null references.
        var screen = ToolScreen(
            Palettes(editor), Settings(editor), Middle(editor), TopBar(editor), Status(editor), Dialogs(editor));
        // The manager is attached once the parts have filled its references. Registry takes
        // nothing from it and does not depend on that order.
        return [new SceneObject("TemplateRefs").With(Registry()), new SceneObject("LvEditorMgr").With(editor), screen];
    }

    static TemplateRefs Registry()
    {
        // Starts from the board's registry and adds the editor's templates to the same object.
        var registry = BoardRegistry.WithSprites();
        registry.editorCell = GridTemplates.Cell();
        registry.editorElement = GridTemplates.Tile();
        registry.tabElementHolder = PaletteItem();
        // Both rows are PanelColumn wide, to fit the two columns of the objective panel.
        registry.gridStatisticsRow = StatisticsRow();
        registry.objectiveTargetRow = ExtraTargetRow();
        registry.designerItem = DesignerItem();
        registry.levelItem = LevelItem();
        return registry;
    }

    static SceneObject TopBar(LvEditorMgr editor)
    {
        // In the button row only Undo and Redo are kept on the manager, which lets it change them
        // later; the others just get a handler.
        var bar = ToolFill("Top bar", Color.White).AlongTop(BarHeight).WithChildren(
            ToolEdge(Align.Bottom),
            Picture("icon_palette", 60).AtLeft(14),
            ToolText("Pellam", 110, ToolTheme.Title).FromLeft(80, 14),
            ToolText("Level editor", 110, ToolTheme.Small, ToolTheme.Muted).FromLeft(80, 50),
            LevelChoice(editor).FromLeft(196, 10),
            Row(8,
                ToolButton("Undo", 106, editor.OnUndoButtonClick, icon: "tool_undo").As(out editor.undoButton),
                ToolButton("Redo", 106, editor.OnRedoButtonClick, icon: "tool_redo").As(out editor.redoButton),
                Divider(),
                ToolButton("Reload", 92, editor.OnReloadButtonClick),
                ToolButton("Save", 104, editor.OnSaveButtonClick, icon: "tool_save"),
                ToolButton("Play", 104, editor.OnPlayButtonClick, ToolLook.Primary, "tool_play"),
                Divider(),
                ToolButton("Pull", 98, editor.OnPullButtonClick, icon: "tool_pull"),
                ToolButton("Push", 104, editor.OnPushButtonClick, icon: "tool_push")).FromRight(ToolPadding, 34));
        return bar;
    }

    /// <summary>
    /// The plain InputField is dropped with out _, and the manager keeps the component added to the
    /// same object. The empty caption over Browse holds the button level with the captioned fields.
    /// In the sub-map box, the field of 64, a gap of 8 and the count of 68 fill the 140.
    /// </summary>
    static SceneObject LevelChoice(LvEditorMgr editor) =>
        Row(12,
            ToolCaptioned("", ToolButton("Browse", 126, editor.OnGetLevelsButtonClick, icon: "tool_folder")),
            ToolCaptioned("Designer", ToolField("InputName", out _, 160).With(new UserInputField(), out editor.InputName)),
            ToolCaptioned(
                "Level name",
                ToolField("InputLevel", out _, 220, "by number").With(new PrefixInputField(), out editor.InputLevel)),
            ToolCaptioned("Level number", Stepper(editor)),
            ToolCaptioned(
                "Sub-map, from 0",
                Box("Sub-map", 140, ToolTheme.ControlHeight).WithChildren(
                    ToolField("InputSubmap", out _, 64).With(new SubmapInputField(), out editor.InputSubmap).AtLeft(0),
                    ToolText("", 68, ToolTheme.Small, ToolTheme.Muted).AtLeft(72).As(out editor.subMapCountText))));

    static SceneObject Stepper(LvEditorMgr editor)
    {
        // The button is dropped and no handler is added here; LevelBtnSelect carries the step, -1
        // or 1, on the same object.
        static SceneObject Step(string name, string icon, int step) =>
            ToolButton("", 44, out _, icon: icon).Named(name).With(new LevelBtnSelect { incLv = step });

        // The number is a label and cannot be typed. Two steps of 44 leave 60 of the 148 for its
        // 56.
        return Panel("tool_field", 148, ToolTheme.ControlHeight).WithChildren(
            Step("Previous level", "tool_minus", -1).AtLeft(0),
            ToolText("", 56, ToolTheme.Strong with { Align = Align.Center }).As(out editor.curLevelText),
            Step("Next level", "tool_plus", 1).AtRight(0));
    }

    static SceneObject Divider() => Box("Divider", 20, 40).WithChildren(ToolFill("Line", ToolTheme.Line, 1.5f, 40));

    /// <summary>
    /// DialogOrder + 2 keeps the messages in view over an open dialog. The centred message starts
    /// at 660, clear of the verdict, which ends at 48 + 600 = 648, and stops 190 short of the right
    /// edge to leave room for the save state.
    /// </summary>
    static SceneObject Status(LvEditorMgr editor) =>
        ToolFill("Status line", Color.White).AlongBottom(StatusHeight).Raised(DialogOrder + 2)
            .WithChildren(
                ToolFill("Flash", Color.Clear).Filling().As(out Image flash),
                ToolEdge(Align.Top),
                ToolIcon("tool_dot", ToolTheme.Good, 14).AtLeft(ToolPadding).As(out Image dot),
                ToolText("", 600, ToolTheme.Small).AtLeft(48).As(out Label verdict),
                ToolText("", 0, ToolTheme.Section with { Align = Align.Center }).Filling(660, 0, 190, 0).As(out Label message),
                ToolText("", 160, ToolTheme.Small with { Align = Align.Right }).AtRight(ToolPadding).As(out Label state))
            .With(
                new StatusLine { flash = flash, verdictDot = dot, verdict = verdict, message = message, saveState = state },
                out editor.status);

    /// <summary>
    /// The grid card and the four cards after it share the stage. Those four start inactive, which
    /// leaves it to the grid at first.
    /// </summary>
    static SceneObject Middle(LvEditorMgr editor) =>
        Box("Middle").Filling(SideWidth, BarHeight, SideWidth, StatusHeight).WithChildren(
            Toolbar(editor),
            Box("Stage").Filling(0, ToolbarHeight, 0, 12).WithChildren(
                GridTemplates.Card(out editor.GridRoot).As(out editor.grid),
                FaultNotice(editor),
                ObjectivePanel(editor),
                SpawnPanel(editor),
                TargetPanel(editor)));

    static SceneObject Toolbar(LvEditorMgr editor)
    {
        var bar = Box("Toolbar").AlongTop(ToolbarHeight).WithChildren(
            Row(8,
                ToolIcon("tool_file", ToolTheme.Muted, 22),
                FittedText("", ToolTheme.Plain, ToolTheme.Muted).As(out editor.folderText),
                FittedText("/", ToolTheme.Plain, ToolTheme.Muted),
                FittedText("", ToolTheme.Strong, ToolTheme.Ink).As(out editor.levelText)).AtLeft(ToolPadding),
            ToolFill("Switches", ToolTheme.Ground, 530, 50).AtRight(0).WithChildren(
                ToolSwitch("Set targets", 170, out var targets).AtLeft(16),
                ToolSwitch("Active layer only", 220, out _).With(new EyeToggle()).AtLeft(200),
                ToolButton("Update", 84, editor.UpdateLayer, ToolLook.Link).AtLeft(424)));
        // The switch stays in a local, and its state reaches the manager only through this
        // handler.
        targets.Changed.Add(editor.SetTargetControl);
        // The fitted texts have no upper width, so a long folder or level name could run out of
        // the bar; the Clipper cuts it off there.
        return bar.With(new Clipper());
    }

    /// <summary>
    /// The width is given as 0 and then taken from the text by the TextFitter, so the next item in
    /// a row follows closely whatever the name's length.
    /// </summary>
    static SceneObject FittedText(string text, TextStyle style, Color color) =>
        ToolText(text, 0, style, color).With(new TextFitter { FitsWidth = true });

    /// <summary>
    /// The message wraps inside a fixed 640 by 84, which leaves room in the 260 high card for the
    /// icon above and the advice below.
    /// </summary>
    static SceneObject FaultNotice(LvEditorMgr editor) =>
        ToolCard("Fault notice", 700, 260,
                ToolIcon("tool_warning", ToolTheme.Danger, 48).At(0, 76),
                ToolText("", 0, ToolTheme.Strong with { Wraps = true, Align = Align.Center }).Sized(640, 84)
                    .As(out editor.faultText),
                ToolText("Mend the file and reload it, or open another level.", 640,
                    ToolTheme.Small with { Align = Align.Center }, ToolTheme.Muted).At(0, -80))
            .Inactive().As(out editor.faultNotice);

    /// <summary>
    /// The dialogs hang under one layer, so a single Raised puts them over the panels, and
    /// editor.dialogs gives the manager their common parent.
    /// </summary>
    static SceneObject Dialogs(LvEditorMgr editor)
    {
        var dialogs = Layer("Dialogs",
            [
                DesignerList(editor), LevelList(editor), .. Prompts(editor),
                AccountDialog(editor), PullQuestion(editor), PushQuestion(editor),
            ]);
        editor.dialogs = dialogs.Transform;
        return dialogs.Raised(DialogOrder);
    }

    /// <summary>A heading with buttons at its right.</summary>
    static SceneObject SectionHead(string title, float width, params SceneObject[] buttons) =>
        Box(title, width, 34).WithChildren(
            ToolHeading(title, width).AtLeft(0),
            Row(4, buttons.Select(button => button.Sized(button.Frame.Size.X, 34))).AtRight(0));
}

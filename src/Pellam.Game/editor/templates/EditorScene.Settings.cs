/*
 * Builds the right side of the editor and the dialogs for the level server. One tab holds the
 * level's objectives, colour weights and layer switches, the other the account and the transfer
 * buttons. Controls are bound to the LvEditorMgr or to the smaller managers created here, and the
 * buttons call the manager's methods directly. Settings has to be built before the middle of the
 * screen, because the objective panel adds its displays to the objective rows made here. The
 * number field and list heading helpers serve the middle panels as well.
 */
using static Pellam.Templates.Kit;
using static Pellam.Templates.ToolKit;

namespace Pellam.Templates;

// The right panel: the level's settings and the level server.
static partial class EditorScene
{
    const float RowHeight = 42;
    /// <summary>
    /// Also the width of the column titles in the specials list, which must match the fields below
    /// them.
    /// </summary>
    const float NumberWidth = 76;

    static SceneObject Settings(LvEditorMgr editor)
    {
        // Both pages are built ahead of the tabs, since ToolTabs is given the views and the side
        // panel then places the same objects as its children.
        var (level, server) = (LevelSettings(editor), ServerSettings(editor));
        return ToolSidePanel("Settings", Align.Right, SideWidth).WithChildren(
            ToolTabs("TabCtrl", SideInner, out editor.TabCtrl, 0, ("Level", level), ("Server", server))
                .FromLeft(ToolPadding, 14),
            level.Filling(ToolPadding, 68, ToolPadding, 0),
            server.Filling(ToolPadding, 68, ToolPadding, 0));
    }

    /// <summary>
    /// The order of the arguments is the order down the page. Rule is called once per line, because
    /// one object cannot stand in two places.
    /// </summary>
    static SceneObject LevelSettings(LvEditorMgr editor) =>
        Page(Objectives(editor), Rule(), ColourWeights(editor), Rule(), LayerSwitches(editor));

    static SceneObject Rule() => ToolFill("Rule", ToolTheme.Line, SideInner, 1.5f);

    /// <summary>
    /// Sized sets the height to 42 - 4 = 38, so that a field fits in a settings row with a little
    /// to spare.
    /// </summary>
    static SceneObject NumberField(string name, out InputField field, float width = NumberWidth) =>
        ToolField(name, out field, width).Sized(width, RowHeight - 4);

    static SceneObject Objectives(LvEditorMgr editor)
    {
        // ToList matters: Select alone would build new rows at each pass, and the rows on the
        // screen would not be those that the manager holds and ObjectivePanel extends.
        var rows = Enumerable.Range(0, ObjectiveEditManager.TargetNums).Select(_ => ObjectiveRow()).ToList();
        editor.objectiveManger = new ObjectiveEditManager { objectives = rows, rowTemplate = ObjectiveRow() };
        // The template row stands inactive behind the TargetNums real ones, so it does not show as
        // one more objective.
        return ToolStack(2,
                SectionHead("Objectives", SideInner, ToolButton("Choose", 88, editor.OpenObjectivePanel, ToolLook.Link)),
                ToolStack(0, [.. rows.Select(row => row.Owner), editor.objectiveManger.rowTemplate.Owner.Inactive()]),
                Box("Moves", SideInner, RowHeight + 8).WithChildren(
                    ToolHeading("Moves", 200).AtLeft(0),
                    NumberField("Moves", out editor.objectiveManger.moves).AtRight(40)))
            .With(editor.objectiveManger);
    }

    /// <summary>
    /// Returns the component and not the scene object. With(row) ties the two together, and callers
    /// reach the object through row.Owner.
    /// </summary>
    static EditorObjective ObjectiveRow()
    {
        var row = new EditorObjective { emptyTitle = "No objective" };
        // The parts that make sense only for a chosen objective sit under one layer, so they can
        // be shown or hidden in one step while the picture and the title stay.
        row.filledLook = Layer("Filled",
            ToolText("= grid", 52, ToolTheme.Small, ToolTheme.Accent).AtRight(122).As(out row.syncLook),
            NumberField("Count", out row.num).AtRight(40),
            ToolButton("", 34, row.OnRemoveButtonClick, ToolLook.Link, "tool_close").Named("Remove").Sized(34, 34).AtRight(-4));
        row.num.Ended.Add(row.OnCountEntered);
        Box("Objective", SideInner, RowHeight).With(row).WithChildren(
            Panel("tool_panel_small", 36, 36).Tinted(ToolTheme.Ground).AtLeft(0)
                .WithChildren(PictureSlot(out row.image, 36)),
            ToolText("", 165).AtLeft(48).LabelAs(out row.title),
            row.filledLook);
        return row;
    }

    static SceneObject ColourWeights(LvEditorMgr editor)
    {
        var row = new RandomElementData();
        // The box needs no variable, as the stack below gets it back from row.Owner. The track
        // runs from 124 to 256, and the bar inside it is given no size here.
        Box("Colour", SideInner, RowHeight).With(row).Inactive().WithChildren(
            PictureSlot(out row.image, 32).AtLeft(0),
            ToolText("", 76).AtLeft(42).LabelAs(out row.title),
            Panel("tool_panel_small", 132, 8).Tinted(ToolTheme.Line).AtLeft(124)
                .WithChildren(Panel("tool_panel_small").As(out row.bar)),
            ToolText("", 48, ToolTheme.Small with { Align = Align.Right }, ToolTheme.Muted).AtRight(84).As(out row.share),
            NumberField("Weight", out row.input).AtRight(0));

        // Must exist before ListHead is called, because that writes the two buttons into the list.
        var list = new ColorRateDataList { template = row };
        editor.colorRateManager = new InitialColorRateManager { list = list };
        return ToolStack(2,
                ListHead("Random piece colours", SideInner, list),
                ToolStack(0, row.Owner),
                ToolSwitch("Shuffle the colours at the start", SideInner, out editor.RandomColor))
            .With(list, editor.colorRateManager);
    }

    /// <summary>
    /// The button widths follow the text at 12 plus 11 per character: Add gets 45, Reduce 78 and
    /// Five colours 144.
    /// </summary>
    static SceneObject ListHead(string title, float width, BaseDataList list, string add = "Add", string reduce = "Reduce") =>
        SectionHead(title, width,
            ToolButton(add, 12 + add.Length * 11, out list.btnAdd, ToolLook.Link),
            ToolButton(reduce, 12 + reduce.Length * 11, out list.btnReduce, ToolLook.Link));

    static SceneObject LayerSwitches(LvEditorMgr editor)
    {
        const float width = SideInner / 2;
        // The titles fix the order of editor.Toggles, with Cells at 0 and Spawners at 6. Any code
        // that reads the toggles by position depends on it.
        string[] titles = ["Cells", "Bottom", "Floor", "Pieces", "Cover", "Portals", "Spawners"];
        var switches = Array.ConvertAll(titles, title => ToolSwitch(title, width, out _, isOn: true).Named($"Show {title}"));
        editor.Toggles = Array.ConvertAll(switches, widget => widget.Require<Toggle>());
        // Seven switches in two columns make four rows of 37, and FitsHeight gives the box that
        // height.
        return ToolStack(2,
            SectionHead("Layer visibility", SideInner),
            Box("Layers", SideInner).WithChildren(switches)
                .With(new TileLayout { TileSize = new Vector2(width, 37), Align = Align.TopLeft, FitsHeight = true }));
    }

    static SceneObject ServerSettings(LvEditorMgr editor)
    {
        const float half = (SideInner - 8) / 2;
        // The two switches for every 3 seconds are only bound to the manager, with no handler
        // added here, while the buttons call it at each press.
        return Page(
            SectionHead("Account", SideInner),
            ToolText("", SideInner).As(out editor.accountText),
            ToolButton("Server and account", SideInner, editor.OnAccountButtonClick, icon: "tool_user"),
            SectionHead("Every level", SideInner),
            Row(8,
                ToolButton("Pull all", half, editor.OnPullAllButtonClick, icon: "tool_pull"),
                ToolButton("Push all", half, editor.OnPushAllButtonClick, icon: "tool_push")),
            ToolHint("Pull all also removes the levels that the server no longer has. It asks before changes are lost.", SideInner, 3),
            SectionHead("The open level", SideInner),
            ToolSwitch("Pull every 3 seconds", SideInner, out editor.toggleDown),
            ToolSwitch("Save and push every 3 seconds", SideInner, out editor.toggleUp),
            ToolButton("Delete on the server", SideInner, editor.ConfirmDelete, icon: "tool_trash"));
    }

    static SceneObject AccountDialog(LvEditorMgr editor)
    {
        // The width inside the dialog's paddings. The same 560 is passed to ToolDialog, and both
        // must change together.
        const float inner = 560 - 2 * ToolPadding;
        var dialog = ToolDialog("Account", "Level server", 560,
            [
                ToolCaptioned("Address", ToolField("Address", out editor.inputAddress, inner, LevelServer.DefaultAddress)),
                ToolCaptioned("Account", ToolField("Account", out editor.inputAccount, inner)),
                ToolCaptioned("Password", ToolField("Password", out editor.inputPassword, inner)),
            ],
            ToolButton("Cancel", 120, editor.OnAccountCancelButtonClick),
            ToolButton("OK", 120, editor.OnAccountOkButtonClick, ToolLook.Primary));
        // The field exists only after the dialog's arguments have run, so the masking is set here,
        // still before the scene is returned.
        editor.inputPassword.IsMasked = true;
        return dialog.As(out editor.accountPanel);
    }

    static SceneObject PullQuestion(LvEditorMgr editor) =>
        ToolDialog("Pull question", "Discard your changes?", 640,
                [
                    ToolText("", 592, ToolTheme.Strong).As(out editor.PullConfirmLevel),
                    ToolHint(
                        "This level has changes that the server lacks. Discard makes it what the server has, which "
                        + "deletes it if the server has no such level.", 592, 2),
                ],
                ToolButton("Skip", 130, editor.OnPullSkipButtonClick),
                ToolButton("Discard", 130, editor.OnPullDiscardButtonClick, ToolLook.Danger))
            .As(out editor.pullConfirmPanel);

    /// <summary>
    /// The complaint has a box of 592 by 84 with a Clipper, so a longer text is cut off and does
    /// not run over the buttons.
    /// </summary>
    static SceneObject PushQuestion(LvEditorMgr editor) =>
        ToolDialog("Push question", "The server has another version", 640,
                [
                    ToolText("", 592, ToolTheme.Strong).As(out editor.PushConfirmLevel),
                    Box("Complaint", 592, 84).With(new Clipper())
                        .WithChildren(ToolHint("", 592, 4).As(out editor.pushConfirmText)),
                ],
                ToolButton("Skip", 130, editor.OnPushSkipButtonClick),
                ToolButton("Overwrite", 130, editor.OnPushOverwriteButtonClick, ToolLook.Danger))
            .As(out editor.pushConfirmPanel);
}

/*
 * Builds the cards for the middle of the editor: the level's objectives, the rules of a spawn
 * point and the collect target of a cover, along with two row templates for the registry. The
 * usual pattern is to create the component first, bind controls to its fields through out
 * arguments while the children are built, and attach it to the returned object. The three cards
 * start inactive, and their lists hold an inactive template row or nothing. ObjectivePanel needs
 * the objective manager from the settings, and SpawnPanel the two panels on the left, so those
 * have to be built earlier.
 */
using static Pellam.Templates.Kit;
using static Pellam.Templates.ToolKit;

namespace Pellam.Templates;

// The panels in the middle: objectives, a spawn point's rules and a collect target.
static partial class EditorScene
{
    /// <summary>
    /// Two columns with 40 between them fill PanelInner.
    /// </summary>
    const float PanelColumn = (PanelInner - 40) / 2;
    const float PanelRowHeight = 60;

    static SceneObject ObjectivePanel(LvEditorMgr editor)
    {
        // At the bottom, GoalDisplay gives a second picture and number to the same objective
        // objects that the settings rows use, so one object feeds both places.
        var panel = ToolCard("Objective panel", PanelWidth, GridTemplates.CardHeight,
            ToolText("Objectives", PanelInner, ToolTheme.Title).FromLeft(ToolPadding, 18),
            ToolStack(6,
                SectionHead("On the grid", PanelColumn),
                ToolHint("Switch on what the player must clear. The count then follows the grid.", PanelColumn, 2),
                RowList(out var statistics, PanelColumn, 620)).FromLeft(ToolPadding, 70),
            ToolStack(6,
                SectionHead("Other objectives", PanelColumn,
                    ToolButton("Add", 54, editor.OnAddTargetButtonClick, ToolLook.Link),
                    ToolButton("Delete", 76, editor.OnDelTargetButtonClick, ToolLook.Link)),
                ToolHint("Add a row, pick an element on the left, press the row's slot and type the count.", PanelColumn, 2),
                RowList(out var extras, PanelColumn, 620)).FromRight(ToolPadding, 70),
            Row(18, editor.objectiveManger.objectives.Select(GoalDisplay))
                .Pivoted(Align.BottomLeft).Pinned(Align.BottomLeft, ToolPadding, ToolPadding),
            PanelButtons(ToolButton("Back to the grid", 200, editor.OpenGrid, ToolLook.Primary)));
        // The manager gets the scrolling contents and not the lists around them, since rows belong
        // under the content.
        editor.objectiveManger.statisticsContent = statistics.Owner.Named("GridStatisticsContent").Transform;
        editor.objectiveManger.extraContent = extras.Owner.Named("UpdateTargetContent").Transform;
        return panel.Inactive().As(out editor.objectivePanel);
    }

    /// <summary>An objective as the player will see it.</summary>
    static SceneObject GoalDisplay(EditorObjective objective) =>
        Box("Goal", 104, 52).WithChildren(
            PictureSlot(out objective.listImage, 52).AtLeft(0),
            ToolText("", 48, ToolTheme.Strong).AtRight(0).LabelAs(out objective.listNum));

    /// <summary>
    /// Returns the whole scroll for placing and hands out the content for the rows. A row added to
    /// the returned object would stay outside the vertical layout.
    /// </summary>
    static SceneObject RowList(out Transform content, float width, float height)
    {
        var list = ToolScroll(out var view, new LineLayout { Axis = Axis.Vertical }, width, height);
        content = view.Content;
        return list;
    }

    /// <summary>
    /// Anchored by its bottom right corner, the row grows to the left, so it suits a card of any
    /// width.
    /// </summary>
    static SceneObject PanelButtons(params SceneObject[] buttons) =>
        Row(12, buttons).Pivoted(Align.BottomRight).Pinned(Align.BottomRight, -ToolPadding, ToolPadding);

    /// <summary>A frame that takes the brush when it is pressed. Its plus shows until an element covers it.</summary>
    static SceneObject Slot(out Image image, float size = 52) =>
        Panel("tool_field_active", size, size).Named("Slot").WithChildren(
            ToolIcon("tool_plus", ToolTheme.Accent, size * 0.3f),
            PictureSlot(out image, size - 8).Named("Image").Tinted(Color.Clear));

    static SceneObject StatisticsRow()
    {
        var row = new EditorObjective();
        // The switch spans the whole row and the other parts lie over it. The number field would
        // catch presses on its own area, so its AlphaGroup lets them through to the switch.
        var widget = Box("Statistics row", PanelColumn, PanelRowHeight).With(row).WithChildren(
            ToolSwitch("", PanelColumn, out row.toggle).Named("Toggle").Sized(PanelColumn, PanelRowHeight),
            PictureSlot(out row.image, 46).Named("Image").AtLeft(64),
            ToolText("", 220).Named("Name").AtLeft(122).LabelAs(out row.title),
            NumberField("Text", out row.num).AtRight(0).With(new AlphaGroup { TakesPointer = false }));
        // With a clear background and no input, the field reads as plain text, yet it fills the
        // same num field as the rows whose count can be typed.
        row.num.Require<Image>().Color = Color.Clear;
        row.num.Interactable = false;
        return widget;
    }

    /// <summary>
    /// Unlike a statistics row, this one has a slot that takes the brush and a count that is typed;
    /// the count is handled when editing ends.
    /// </summary>
    static SceneObject ExtraTargetRow()
    {
        var row = new EditorObjective { takesBrush = true, emptyTitle = "No element" };
        var widget = Box("Target row", PanelColumn, PanelRowHeight).With(row).WithChildren(
            Slot(out row.image).AtLeft(0),
            ToolText("", 260).AtLeft(66).LabelAs(out row.title),
            NumberField("Count", out row.num).AtRight(0));
        row.num.Ended.Add(row.OnCountEntered);
        return widget;
    }

    static SceneObject SpawnPanel(LvEditorMgr editor)
    {
        // The references to the two left panels are copied at this moment, so Palettes must have
        // run; otherwise the manager would keep null.
        var panel = editor.spawnEditManager = new SpawnEditManager
        {
            spawnEditPanel = editor.spawnerPanel,
            elementEditPanel = editor.elementsPanel,
        };
        // One AlphaGroup holds the three lists, so that a spawn point's own rules can be treated
        // as a unit. The list methods also create panel.queue, panel.spawns and panel.special.
        var rules = Box("Own rules").Filling(ToolPadding, 124, ToolPadding, 90)
            .With(new AlphaGroup(), out panel.ownRules)
            .WithChildren(QueueList(panel).FromLeft(0, 0), WeightList(panel).FromLeft(0, 210), SpecialList(panel).FromRight(0, 210));
        return ToolCard("Spawn panel", PanelWidth, GridTemplates.CardHeight,
                ToolText("", PanelInner, ToolTheme.Title).FromLeft(ToolPadding, 18).As(out panel.title),
                Row(24,
                    ToolSwitch("Follow the default rules", 310, out panel.isDefault),
                    ToolSwitch("Show a marker on the board", 340, out panel.isVisible)).FromLeft(ToolPadding, 72),
                rules,
                PanelButtons(
                    ToolButton("Delete", 120, out panel.delete),
                    ToolButton("Back", 120, out panel.back),
                    ToolButton("Save rules", 150, out panel.save, ToolLook.Primary)))
            .With(panel).Inactive();
    }

    static SceneObject QueueList(SpawnEditManager panel)
    {
        // The same object is the list's template and the component of the inactive slot below,
        // which ties the list to that slot without showing it in the queue.
        var row = new QueueElementData();
        panel.queue = new QueueDataList { template = row };
        // The tile size and the size passed to Slot are both 56 and have to change together.
        var slots = ToolScroll(out var view, new TileLayout { TileSize = new Vector2(56), Spacing = new Vector2(5) }, PanelInner, 120);
        view.Content.Owner.WithChildren(Slot(out row.image, 56).With(row).Inactive());
        return ToolStack(6,
                ListHead("Queue", PanelInner, panel.queue),
                ToolHint("These come first, in this order. Pick an element on the left and press a slot.", PanelInner),
                slots)
            .Named("Queue").With(panel.queue);
    }

    static SceneObject WeightList(SpawnEditManager panel)
    {
        const float width = 380;
        var row = new SpawnElementData();
        panel.spawns = new SpawnDataList { template = row };
        var rows = RowList(out var content, width, 370);
        content.Owner.WithChildren(
            Box("Weight", width, 54).With(row).Inactive().WithChildren(
                PictureSlot(out row.image, 42).AtLeft(0),
                ToolText("", 220).AtLeft(56).LabelAs(out row.title),
                NumberField("Weight", out row.input).AtRight(0)));
        // The heading buttons have other words here but go to the same btnAdd and btnReduce fields
        // as in the other lists. ListHead writes to panel.spawns, which must exist by now.
        return ToolStack(6,
                ListHead("Weights", width, panel.spawns, "Five colours", "Remove all"),
                ToolHint("What is drawn when the queue is empty.", width),
                rows)
            .Named("Weights").With(panel.spawns);
    }

    static SceneObject SpecialList(SpawnEditManager panel)
    {
        const float width = 480;
        var row = new SpecialElementData();
        panel.special = new SpecialDataList { template = row };
        var rows = RowList(out var content, width, 256);
        // The three fields take 3 * 76 + 2 * 8 = 244 of the 480 and so start at 236, clear of the
        // title, which ends at 62 + 150 = 212.
        content.Owner.WithChildren(
            Box("Special", width, PanelRowHeight).With(row).Inactive().WithChildren(
                Slot(out row.image).AtLeft(0),
                ToolText("", 150).AtLeft(62).LabelAs(out row.title),
                Row(8,
                    NumberField("Offset", out row.startTime),
                    NumberField("Interval", out row.interval),
                    NumberField("Weight", out row.amount)).AtRight(0)));

        // As wide as a number field and set with the same gap of 8, so that the titles stand over
        // the fields of the rows.
        static SceneObject ColumnTitle(string text) => ToolText(text, NumberWidth, ToolTheme.Small, ToolTheme.Muted);

        // These schedule fields belong to the panel, while the fields of the same names in a row
        // belong to that row. Three at 154 with two gaps of 8 make 478, just inside the 480.
        return ToolStack(6,
                ListHead("Specials", width, panel.special),
                ToolHint("Some come after every so many moves; 0 is every move.", width),
                Row(8,
                    ToolCaptioned("Offset in moves", NumberField("Schedule offset", out panel.startTime, 154)),
                    ToolCaptioned("Interval in moves", NumberField("Schedule interval", out panel.interval, 154)),
                    ToolCaptioned("How many", NumberField("Schedule amount", out panel.amount, 154))),
                Box("Columns", width, 36).WithChildren(
                    Row(8, ColumnTitle("Offset"), ColumnTitle("Interval"), ColumnTitle("Weight")).FromRight(0, 14)),
                rows)
            .Named("Specials").With(panel.special);
    }

    static SceneObject TargetPanel(LvEditorMgr editor)
    {
        // The elementData is created along with the manager because the slot and the title are
        // bound to its fields below, which would fail on null.
        var panel = editor.targetsEditManager = new TargetsEditManager { elementData = new BaseElementData() };
        // Raised puts this card over the grid, where the two cards of PanelWidth take its place.
        // The 472 is the card's 520 less 48 for the sides.
        return ToolCard("Target panel", 520, 310,
                ToolText("", 472, ToolTheme.Title).FromLeft(ToolPadding, 18).As(out panel.title),
                ToolHint(
                    "The cover here lifts once the player has collected this. Pick an element on the left and press "
                    + "the slot.", 472, 2).FromLeft(ToolPadding, 64),
                Slot(out panel.elementData.image, 84).With(panel.elementData).FromLeft(ToolPadding, 124),
                ToolText("", 230).FromLeft(124, 152).LabelAs(out panel.elementData.title),
                ToolCaptioned("Count", ToolField("Target count", out panel.num, 120)).FromRight(ToolPadding, 120),
                PanelButtons(
                    ToolButton("Delete", 120, out panel.del),
                    ToolButton("Back", 120, out panel.back),
                    ToolButton("Save target", 150, out panel.save, ToolLook.Primary)))
            .Raised(GridTemplates.AboveGrid).With(panel).Inactive();
    }
}

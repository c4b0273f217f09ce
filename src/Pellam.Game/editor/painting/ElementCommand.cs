/*
 * Paints one cell as a step that can be undone and redone. Excute enters the command in the undo
 * history, snapshots the cell and then paints; Reverse enters it in the redo history and restores
 * that snapshot. A redo runs Excute again, with the brush copied on the first run but a fresh
 * snapshot.
 */
using Newtonsoft.Json.Linq;

/// <summary>One stroke of the brush on one cell. It keeps the brush it was made with, and all that it replaced.</summary>
public sealed class ElementCommand(TouchCell cell) : BaseCommand
{
    JObject? recordJson;
    CellSnapshot? before;

    public override void Excute(object[] args)
    {
        recordJson ??= LvEditorMgr.current.currentJs?.Duplicate();
        if (recordJson is null)
            return;

        // Reached only with a brush, so a stroke without one leaves no undo step.
        base.Excute(args);
        before = new CellSnapshot(cell);
        Paint(recordJson);
        cell.CheckAndClean();
        cell.ReadCellInfo();
    }

    public override void Reverse()
    {
        base.Reverse();
        before?.Restore();
    }

    void Paint(JObject brush)
    {
        if (brush.IsTool)
            cell.UseTool(brush.Tool, brush.Table);
        else if (brush.Table == gameConfEnumsFileEnum.setting)
            PaintSetting((CellDirection)(int)brush["dir"]!);
        else
            cell.cellData.e[(int)brush["element_layer"]!] = brush.Id;
    }

    void PaintSetting(CellDirection setting)
    {
        var portals = PortalEditManager.Instace;
        // Tests the old setting, so it must run before the new one is assigned.
        if (PortalEditManager.CheckPortalData(cell.Setting))
            portals.RemovePortalData(cell.Index);
        cell.Setting = setting;
        portals.AddPortalData(setting, cell.Index);
        portals.RefreshPortalID();
    }
}

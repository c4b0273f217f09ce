/// <summary>Knows which tab of the palettes is open.</summary>
public sealed class SelectCellMgr : Component
{
    public Tab leftTab = null!;

    public static SelectCellMgr? current { get; private set; }

    public TabEnum curTab { get; private set; }

    protected override void OnCreate()
    {
        // A second instance destroys itself before it subscribes, so the first stays current.
        if (current.Exists())
        {
            Log.Error("SelectCellMgr Already Exists");
            Owner.Destroy();
            return;
        }

        // Read here because onTabChanged reports only presses, not the starting tab.
        curTab = (TabEnum)leftTab._index;
        leftTab.onTabChanged += index => curTab = (TabEnum)index;
        current = this;
    }
}

/// <summary>
/// Values are cast from tab indexes, so their order must match leftTab's tabs.
/// </summary>
public enum TabEnum
{
    Setting,
    Top,
    Middle,
    Bottom,
    Side,
}

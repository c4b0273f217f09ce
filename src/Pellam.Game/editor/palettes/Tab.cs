/// <summary>A tab bar that shows one of several views.</summary>
public sealed class Tab : Component
{
    /// <summary>
    /// Also the starting tab: the first enabling shows it without raising onTabChanged.
    /// </summary>
    public int _index;
    public TabItem[] tabItems = [];

    public event Action<int>? onTabChanged;

    public void BePressed(int index)
    {
        _index = index;
        UpdateTab();
        // Raised last, so listeners find the index and the views already changed.
        onTabChanged?.Invoke(index);
    }

    public void UpdateTab()
    {
        foreach (var (index, item) in tabItems.Index())
        {
            var isSelected = index == _index;
            // The open tab's button is disabled, so it can't be clicked again.
            item.tab.Interactable = !isSelected;
            item.view.Active = isSelected;
            item.title.Color = isSelected ? Color.White : Pellam.Templates.ToolTheme.Muted;
        }
    }

    protected override void OnCreate()
    {
        // Each handler captures its own index, so the order of tabItems decides the number
        // reported.
        foreach (var (index, item) in tabItems.Index())
            item.tab.Clicked.Add(() => BePressed(index));
    }

    protected override void OnFirstEnabled() => UpdateTab();
}

[Copied]
public sealed class TabItem
{
    public Button tab = null!;
    public SceneObject view = null!;
    public Label title = null!;
}

namespace Pellam;

/// <summary>A cell of the child list: the child's number, its number of areas and whether it is chosen.</summary>
public sealed class UIColorChildCellView : Component
{
    public SceneObject selectionPanel = null!;
    public Label tmpNum = null!;
    public Label areaCount = null!;
    public Button button = null!;

    public ColorChildData? data;
    public int DataIndex;

    /// <summary>Told when the cell is pressed.</summary>
    public Action<UIColorChildCellView>? selected;

    public void SetData(int index, ColorChildData childData, int areas)
    {
        Detach();
        (DataIndex, data) = (index, childData);
        tmpNum.Text = $"Child {index + 1}";
        areaCount.Text = areas == 1 ? "1 area" : $"{areas} areas";
        data.selectedChanged = SelectionChanged;
        SelectionChanged(data.Selected);
    }

    public void OnSelected() => selected?.Invoke(this);

    protected override void OnCreate() => button.Clicked.Add(OnSelected);

    protected override void OnDestroyed() => Detach();

    // Another cell may show the entry by now.
    void Detach()
    {
        if (data?.selectedChanged == SelectionChanged)
            data.selectedChanged = null;
    }

    void SelectionChanged(bool isSelected) => selectionPanel.Active = isSelected;
}

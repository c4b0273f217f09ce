namespace Pellam;

/// <summary>A cell of the colour list: the colour's number and swatch, its number of children and whether it is chosen.</summary>
public sealed class UIEditorColorCellView : Component
{
    public SceneObject selectionPanel = null!;
    public Image swatch = null!;
    public Label tmpNum = null!;
    public Label childCount = null!;
    public Button button = null!;

    public EditorColorData? data;
    public int DataIndex;

    /// <summary>Told when the cell is pressed.</summary>
    public Action<UIEditorColorCellView>? selected;

    public void SetData(int index, EditorColorData colorData)
    {
        Detach();
        (DataIndex, data) = (index, colorData);
        tmpNum.Text = $"{index + 1}";
        (data.onDataChangeed, data.selectedChanged) = (Show, ShowSelection);
        Show();
    }

    public void OnSelected() => selected?.Invoke(this);

    protected override void OnCreate() => button.Clicked.Add(OnSelected);

    protected override void OnDestroyed() => Detach();

    // Another cell may show the entry by now.
    void Detach()
    {
        if (data?.onDataChangeed == Show)
            data.Detach();
    }

    void ShowSelection(bool isSelected) => selectionPanel.Active = isSelected;

    void Show()
    {
        swatch.Color = data!.color;
        childCount.Text = data.childNumber == 1 ? "1 child" : $"{data.childNumber} children";
        ShowSelection(data.Selected);
    }
}

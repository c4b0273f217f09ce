using System.Globalization;

namespace Pellam;

/// <summary>One colour of the palette: its number in a ring that fills as the colour is painted.</summary>
public sealed class UIColorCellView : Component
{
    public SceneObject selectionPanel = null!;
    public Label tmpNum = null!;

    /// <summary>The swatch inside the ring.</summary>
    public Image imgColor = null!;

    /// <summary>The painted part of the ring, whose colour is the palette's to choose.</summary>
    public Image imgPercent = null!;

    /// <summary>Told when the player picks this cell.</summary>
    public Action<UIColorCellView>? selected;

    public BookColorData? data { get; private set; }

    public int DataIndex { get; private set; }

    public void SetData(int dataIndex, BookColorData entry)
    {
        if (data is not null)
            data.selectedChanged -= SelectedChanged;

        (data, DataIndex) = (entry, dataIndex);
        SetUI();
        entry.selectedChanged -= SelectedChanged;
        entry.selectedChanged += SelectedChanged;
        selectionPanel.Active = entry.Selected;
        entry.onDataChangeed = ShowPercent;
    }

    public void SetUI()
    {
        if (data is null)
            return;

        tmpNum.Text = data.childNumber.ToString(CultureInfo.InvariantCulture);
        imgColor.Color = data.color;
        ShowPercent();
    }

    /// <summary>Bound to the cell's button.</summary>
    public void OnSelected() => selected?.Invoke(this);

    public void SelectedChanged(bool isSelected) => selectionPanel.Active = isSelected;

    protected override void OnDestroyed()
    {
        if (data is not null)
            data.selectedChanged -= SelectedChanged;
    }

    void ShowPercent() => imgPercent.FillAmount = data?.percent ?? 0;
}

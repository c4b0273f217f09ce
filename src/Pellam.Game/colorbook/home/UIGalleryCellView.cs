namespace Pellam;

/// <summary>The tab of one gallery on the gallery screen, in its chosen look while its gallery is chosen.</summary>
public sealed class UIGalleryCellView : Component
{
    public SceneObject selectionPanel = null!;
    public Label tmpOrigName = null!;
    public Label tmpCheckName = null!;
    public Button button = null!;

    /// <summary>Told when the player taps the tab.</summary>
    public Action<UIGalleryCellView>? selected;

    public GalleryData? data { get; private set; }

    public int DataIndex { get; private set; }

    public void SetData(int dataIndex, GalleryData gallery)
    {
        if (data is not null)
            data.selectedChanged -= SelectedChanged;
        (DataIndex, data) = (dataIndex, gallery);
        SetUI();

        // Taken from a list that recycles its views, the cell may have joined this gallery before.
        gallery.selectedChanged -= SelectedChanged;
        gallery.selectedChanged += SelectedChanged;
        selectionPanel.Active = gallery.Selected;
    }

    public void SetUI() => tmpOrigName.Text = tmpCheckName.Text = Texts.Translate(data?.name ?? "");

    public void SelectedChanged(bool isSelected) => selectionPanel.Active = isSelected;

    public void OnSelected() => selected?.Invoke(this);

    protected override void OnCreate() => button.Clicked.Add(OnSelected);

    protected override void OnDestroyed()
    {
        if (data is not null)
            data.selectedChanged -= SelectedChanged;
    }
}

// Which layers of the grid are shown.
public sealed partial class LvEditorMgr
{
    /// <summary>The layers of <see cref="Toggles"/>, in their order.</summary>
    static readonly string[] ToggledLayers =
        [CellLayers.Setting, "bottom", "floor", "middle", "top", CellLayers.Portal, CellLayers.Flag];

    /// <summary>
    /// Position i here must match position i of ToggledLayers and of the switches in
    /// SetEveryToggle.
    /// </summary>
    public Toggle[] Toggles = [];

    /// <summary>
    /// Kept apart from the cells because a cell may not have made a layer's child yet;
    /// TouchCell.ChildOf asks IsLayerShown when it does.
    /// </summary>
    readonly HashSet<string> hiddenLayers = [];

    /// <summary>Whether the eye toggle is on.</summary>
    public bool IsCurlayer { get; private set; }

    public bool IsLayerShown(string name) => !hiddenLayers.Contains(name);

    /// <summary>Shows the active layer alone, or all of them. It does not follow a later change of palette.</summary>
    public void ShowCurrentLayer(bool isOn)
    {
        IsCurlayer = isOn;
        // With the middle palette active and isOn true, "middle" is shown and the other layers are
        // hidden. With isOn false every layer is shown, including those hidden by their own
        // toggles.
        foreach (var name in CellLayers.All)
            SetGridRootLayerInfoByName(name, !isOn || name == currentActiveConf.ToString());
    }

    /// <summary>
    /// Applies the eye toggle's state to the palette that is active now.
    /// </summary>
    public void UpdateLayer() => ShowCurrentLayer(IsCurlayer);

    public void InitLayerToggleInfo()
    {
        // Each handler keeps its own j. A second call would add a second set of handlers.
        foreach (var (j, toggle) in Toggles.Index())
            toggle.Changed.Add(isOn => SetEveryToggle(isOn, j));
    }

    public void SetEveryToggle(bool isOn, int j)
    {
        Action<bool>[] switches =
        [
            DoShowSettingInfo, DoShowBottomInfo, DoShowFloorInfo, DoShowMiddleInfo, DoShowTopInfo, DoShowPortalInfo,
            DoShowFlagInfo,
        ];
        // Index 3 runs DoShowMiddleInfo, for example; an index beyond the list does nothing.
        switches.ElementAtOrDefault(j)?.Invoke(isOn);
    }

    public void SetGridRootLayerInfoByName(string name, bool isOn)
    {
        if (isOn)
            hiddenLayers.Remove(name);
        else
            hiddenLayers.Add(name);

        // Cells without this child are skipped, as the set above covers them once they make it.
        foreach (var cell in cells)
            cell.Owner.Find(name)?.Active = isOn;
        // Brings the toggle into line when the change came from elsewhere, such as the eye toggle.
        // A layer without a toggle gives index -1, which finds none.
        Toggles.ElementAtOrDefault(Array.IndexOf(ToggledLayers, name))?.SetSilently(isOn);
    }

    public void DoShowSettingInfo(bool isOn) => SetGridRootLayerInfoByName(CellLayers.Setting, isOn);

    public void DoShowBottomInfo(bool isOn) => SetGridRootLayerInfoByName(nameof(EditorLayer.bottom), isOn);

    public void DoShowFloorInfo(bool isOn) => SetGridRootLayerInfoByName(nameof(EditorLayer.floor), isOn);

    public void DoShowMiddleInfo(bool isOn) => SetGridRootLayerInfoByName(nameof(EditorLayer.middle), isOn);

    public void DoShowTopInfo(bool isOn) => SetGridRootLayerInfoByName(nameof(EditorLayer.top), isOn);

    public void DoShowPortalInfo(bool isOn) => SetGridRootLayerInfoByName(CellLayers.Portal, isOn);

    public void DoShowFlagInfo(bool isOn) => SetGridRootLayerInfoByName(CellLayers.Flag, isOn);
}

using Newtonsoft.Json.Linq;

/// <summary>One item of a palette. A press makes it the brush.</summary>
public sealed class TabElementHolder : Component, IHandlesPointerDown
{
    /// <summary>The item's table row, tagged with the palette's table.</summary>
    public JObject elementJs = [];

    public gameConfEnumsFileEnum currentE = gameConfEnumsFileEnum.common;

    /// <summary>Where the item's tile goes.</summary>
    public Transform picture = null!;

    public Label title = null!;

    /// <summary>Shown while the item is the brush.</summary>
    public SceneObject chosenLook = null!;

    public void SetToken(JObject entry, gameConfEnumsFileEnum table)
    {
        currentE = table;
        elementJs = entry.Duplicate();
        elementJs[PaletteEntries.TableKey] = (int)table;
        Owner.Name = title.Text = entry.Title;
    }

    public void OnPointerDown(PointerEvent pointer) => LvEditorMgr.current.BeSelected(this, elementJs);

    protected override void OnEnabled() => LvEditorMgr.currentActiveConf = currentE;
}

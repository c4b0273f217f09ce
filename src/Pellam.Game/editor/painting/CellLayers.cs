/// <summary>The names of the children into which a cell of the editor draws.</summary>
public static class CellLayers
{
    public const string Setting = nameof(EditorLayer.setting);
    public const string Portal = nameof(EditorLayer.portal);
    public const string Flag = "flag";
    public const string Target = "target";

    /// <summary>All of them, from the back to the front.</summary>
    public static readonly string[] All = [Setting, "bottom", "floor", "middle", "top", "side", Portal, Flag, Target];

    /// <summary>The table, and so the child, of a layer key of the level file.</summary>
    public static gameConfEnumsFileEnum TableOf(int layerKey) => gameConfEnumsFileEnum.top + layerKey;

    public static int KeyOf(gameConfEnumsFileEnum table) => table - gameConfEnumsFileEnum.top;
}

/// <summary>The layers of the editor's grid, as the setting table numbers them.</summary>
public enum EditorLayer
{
    setting,
    bottom,
    floor,
    middle,
    top,
    portal,
    spawner,
}

/// <summary>What a palette item does when it is a tool instead of an element.</summary>
public enum EditorFunc
{
    Nothing,
    Clear,
}

namespace Pellam;

/// <summary>One child of the chosen colour in the authoring screen's list.</summary>
public sealed class ColorChildData : SelectableEntry;

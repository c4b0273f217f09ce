namespace Pellam.Engine;

/// <summary>A component whose colour multiplies that of every graphic on its object and below it.</summary>
interface ITintsWidgets
{
    Color Tint { get; }
}

/// <summary>Fades, or takes out of the pointer's reach, all widgets on its object and below it.</summary>
public sealed class AlphaGroup : Component, IFadeable, ITintsWidgets
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer pass through to whatever lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>
    /// False keeps the controls from reacting, without changing their look. They still stop the pointer.
    /// </summary>
    public bool Interactable { get; set; } = true;

    Color ITintsWidgets.Tint => Color.White.Faded(Alpha);

    /// <summary>The product of the alphas of all groups on a widget and above it.</summary>
    public static float AlphaOf(SceneObject? widget) =>
        widget is null ? 1 : (On(widget)?.Alpha ?? 1) * AlphaOf(widget.Parent);

    internal static bool LetsPointerReach(SceneObject? widget) =>
        widget is null || (On(widget) is not { TakesPointer: false } && LetsPointerReach(widget.Parent));

    internal static bool LetsInteract(SceneObject? widget) =>
        widget is null || (On(widget) is not { Interactable: false } && LetsInteract(widget.Parent));

    static AlphaGroup? On(SceneObject widget) => widget.Get<AlphaGroup>() is { Enabled: true } group ? group : null;
}

namespace Pellam.Engine;

/// <summary>
/// A widget that the player works with the primary button. It is pressed through any graphic on or below its object.
/// Subclasses that override a step call the base.
/// </summary>
public abstract class Control : Component, IHandlesPointerDown, IHandlesPointerUp, IHandlesHover, ITintsWidgets
{
    static readonly Color HoveredTint = new(0.96f, 0.96f, 0.96f);
    static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);
    static readonly Color DisabledTint = new(0.68f, 0.68f, 0.68f);

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Darkens the graphics on and below the object while it is hovered, pressed or not interactable.
    /// </summary>
    public bool ShowsState { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Whether the control would react now, all groups above it considered.</summary>
    public bool IsUsable => IsRunning && Interactable && AlphaGroup.LetsInteract(Owner);

    Color ITintsWidgets.Tint =>
        !ShowsState ? Color.White
        : !Interactable ? DisabledTint
        : !IsHovered ? Color.White
        : IsPressed ? PressedTint
        : HoveredTint;

    public virtual void OnPointerDown(PointerEvent pointer) =>
        (IsPressed, IsHovered) = (IsPressed || Accepts(pointer), true);

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed &= !pointer.IsPrimary;

    public virtual void OnPointerEntered(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerLeft(PointerEvent pointer) => IsHovered = false;

    protected bool Accepts(PointerEvent pointer) => pointer.IsPrimary && IsUsable;

    protected override void OnDisabled() => (IsPressed, IsHovered) = (false, false);
}

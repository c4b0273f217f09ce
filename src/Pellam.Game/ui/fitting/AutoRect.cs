namespace Pellam;

/// <summary>Keeps a reference to a rectangle for the assets that set one; it does nothing by itself.</summary>
public sealed class AutoRect : Component
{
    public AnchoredRect? rect;
}

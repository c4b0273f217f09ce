namespace Pellam.Templates;

/// <summary>Fades a button that can't be used, where the engine would darken it.</summary>
public sealed class FadesWhenDisabled : Component
{
    protected override void OnLateFrame()
    {
        var button = Require<Button>();
        button.ShowsState = button.Interactable;
        Require<AlphaGroup>().Alpha = button.Interactable ? 1 : 0.4f;
    }
}

/// <summary>Shows a segment as chosen while its button is not interactable.</summary>
public sealed class SegmentLook : Component
{
    public Image highlight = null!;
    public Label title = null!;

    protected override void OnLateFrame()
    {
        var button = Require<Button>();
        highlight.Alpha = !button.Interactable ? 1 : button.IsHovered ? 0.12f : 0;
        title.Color = button.Interactable ? ToolTheme.Muted : Color.White;
    }
}

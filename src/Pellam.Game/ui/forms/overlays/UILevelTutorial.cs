namespace Pellam;

/// <summary>Introduces a blocker with its pictures and a line of text. A press anywhere closes it.</summary>
public sealed class UILevelTutorial : LevelFlowForm, IHandlesPointerDown
{
    /// <summary>The picture slots; each is shown or hidden through its parent.</summary>
    public List<Image> renderers = [];

    public Label desc = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            CloseAnimated();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);

        // Over the booster bar, which opens with the level form that asks for this one.
        Transform.MoveToLastSibling();
        var row = TutorialRow.OfCurrentLevel();
        var sprites = row?["sprite"]?.ToObject<int[]>() ?? [];
        foreach (var (k, slot) in renderers.Index())
        {
            var isShown = k < sprites.Length;
            slot.Owner.Parent?.Active = isShown;
            if (isShown)
                slot.Sprite = TemplateRefs.current.sprites[sprites[k]];
        }

        desc.Text = TutorialRow.DescriptionOf(row);
    }
}

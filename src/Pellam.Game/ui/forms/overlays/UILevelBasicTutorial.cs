using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>Shows how a move is made, as a small animation with a line of text. A press anywhere closes it.</summary>
public sealed class UILevelBasicTutorial : LevelFlowForm, IHandlesPointerDown
{
    public Transform guideTrans = null!;
    public Label desc = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || IsClosing)
            return;

        CloseAnimated(guideTrans.DestroyChildren);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);

        // Over the booster bar, which opens with the level form that asks for this one.
        Transform.MoveToLastSibling();
        var row = TutorialRow.OfCurrentLevel();

        // A level whose tag has no row, or a row without animations, shows only the text; a "sprite" that is not a
        // list is a fault of the table, and fails.
        if (row?["sprite"] is { } sprite && ((JArray)sprite).FirstOrDefault() is { } first)
            TemplateRefs.current.turtorialAnimations[(int)first].Copy(guideTrans);
        desc.Text = TutorialRow.DescriptionOf(row);
    }
}

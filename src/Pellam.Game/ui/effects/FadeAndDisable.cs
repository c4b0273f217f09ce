using ActLib;

/// <summary>A notice that starts switched off. Whenever it is switched on it stands a second and fades out.</summary>
public sealed class FadeAndDisable : Component
{
    const float StandSeconds = 1;
    const float FadeSeconds = 1;

    Label curText = null!;

    public static FadeAndDisable? current { get; private set; }

    protected override void OnCreate()
    {
        (current, curText) = (this, Require<Label>());
        Owner.Active = false;
    }

    protected override void OnEnabled()
    {
        Owner.StopPlayAllActs();
        curText.Color = Color.White;
        Transform.MoveToFirstSibling();
        Owner.PlayActs(new ActDelay(StandSeconds), new ActTextFadeTo(FadeSeconds, 0, curText));
    }
}

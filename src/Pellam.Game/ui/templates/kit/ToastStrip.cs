namespace Pellam.Templates;

/// <summary>Shows a message for a moment, in real time. A new message takes the place of the last.</summary>
public sealed class ToastStrip : Component
{
    const float FadeSeconds = 0.18f;
    const float ShownSeconds = 2;

    float age;

    public Label Label { get; set; } = null!;

    public AlphaGroup Group { get; set; } = null!;

    public void Show(string message)
    {
        (Label.Text, age, Group.Alpha, Owner.Active) = (message, 0, 0, true);
        Transform.MoveToLastSibling();
    }

    protected override void OnFrame()
    {
        age += Clock.Step;
        Group.Alpha = Math.Clamp(Math.Min(age, ShownSeconds - age) / FadeSeconds, 0, 1);
        Owner.Scaled(float.Lerp(0.8f, 1, Ease.Overshoot.Apply(Math.Min(1, age / FadeSeconds))));
        Owner.Active = age < ShownSeconds;
    }

    // A message must not be waiting when its form is opened again.
    protected override void OnDisabled() => Owner.Active = false;
}

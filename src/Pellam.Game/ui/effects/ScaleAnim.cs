/*
 * Animates the panel's local scale between a tenth and the scale it had on creation. Show snaps to
 * the small scale before it grows, and Hide ends there without deactivating the panel, which is
 * left to the caller.
 */
using VelKit.Actions;

/// <summary>Pops a panel up with a wobble, and shrinks it away.</summary>
public sealed class ScaleAnim : BaseUIAction
{
    public const float HIDE_TIME = 0.15f;

    const float t = 0.1f;
    const float HiddenScale = 0.1f;

    public bool isShowOnEnable;

    Vector3 _oriScale;

    public override float Show()
    {
        Transform.LocalScale = new Vector3(HiddenScale);
        Owner.RunActions(
            new VelScaleTo(2 * t, 1.1f * _oriScale),
            new VelScaleTo(t, 0.95f * _oriScale),
            new VelScaleTo(t, 1.02f * _oriScale),
            new VelScaleTo(t, _oriScale));
        // The first step lasts 2t and the other three t each: 0.2 + 3 * 0.1 = 0.5 seconds.
        return 5 * t;
    }

    public override float Hide()
    {
        Owner.RunAction(new VelScaleTo(HIDE_TIME, HiddenScale));
        return HIDE_TIME;
    }

    protected override void OnCreate() => _oriScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        if (isShowOnEnable)
            Show();
    }
}

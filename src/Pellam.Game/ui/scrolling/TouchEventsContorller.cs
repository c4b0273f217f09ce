namespace Pellam;

/// <summary>Calls its callbacks on each touch.</summary>
public sealed class TouchEventsContorller : BeTouchContoller
{
    public Signal actions { get; } = new();

    public override void OnTouched(Vector3 position) => actions.Raise();
}

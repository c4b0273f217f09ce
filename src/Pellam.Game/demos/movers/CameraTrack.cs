using WemboDemo;

/// <summary>Follows the scene's first <see cref="MoveTarget"/> at the distance it had at the start.</summary>
public sealed class CameraTrack : Component
{
    public Transform? target;
    public Vector3 offset;

    protected override void OnCreate() => target = Scenes.Find<MoveTarget>()?.Transform;

    protected override void OnFirstEnabled()
    {
        if (target.Exists())
            offset = target.Position - Transform.Position;
    }

    protected override void OnFrame()
    {
        if (target.Exists())
            Transform.Position = target.Position - offset;
    }
}

namespace WemboDemo;

/// <summary>Makes a copy of a template where it stands, in its first frame and then at an interval.</summary>
public sealed class Generator : Component
{
    public Transform? root;
    public float interval = 3;
    public float curTime;

    public SceneObject? Template { get; set; }

    protected override void OnFrame()
    {
        if (!Template.Exists())
            return;

        curTime -= Clock.Delta;
        if (curTime >= 0)
            return;

        curTime = interval;
        Template.Copy(Transform.Position, root).Transform.Rotation = Transform.Rotation;
    }
}

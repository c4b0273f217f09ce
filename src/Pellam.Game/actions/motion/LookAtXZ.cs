/// <summary>Keeps its object facing another in the horizontal plane.</summary>
public sealed class LookAtXZ : Component
{
    public Transform? Target;

    protected override void OnFrame()
    {
        if (Target.Exists())
            Transform.Face(Target.Position with { Y = Transform.Position.Y });
    }
}

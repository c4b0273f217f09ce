namespace VelKit.Actions;

/// <summary>Puts the object at a local or a world position.</summary>
public sealed class VelPlace(Vector3 position, bool isWorld = false) : VelImmediateAction
{
    public VelPlace(int posX, int posY, int posZ) : this(new Vector3(posX, posY, posZ))
    {
    }

    public Vector3 Position { get; set; } = position;

    protected override void Apply(SceneObject target)
    {
        if (isWorld)
            target.Transform.Position = Position;
        else
            target.Transform.LocalPosition = Position;
    }
}

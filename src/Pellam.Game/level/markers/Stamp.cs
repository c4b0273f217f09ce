/// <summary>A floor that tears at every hit, and not only at the last.</summary>
public sealed class Stamp : PointPiece
{
    public override void HurtEffect() => DeestoryEffect();
}

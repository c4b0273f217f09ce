namespace WemboDemo;

/// <summary>Marks an object that movers and the camera can find.</summary>
public sealed class MoveTarget : Component
{
    public int TagetIndex;
}

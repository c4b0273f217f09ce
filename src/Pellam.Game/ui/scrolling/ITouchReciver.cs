namespace Pellam;

/// <summary>Something that a touch on a world object is passed on to.</summary>
public interface ITouchReciver
{
    void BeTouched(Vector3 position);
}

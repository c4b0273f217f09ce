namespace Pellam.Engine;

/// <summary>A half-line in the world.</summary>
/// <param name="Direction">A unit vector.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

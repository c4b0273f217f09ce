/// <summary>Spins its object about the vertical axis, and holds the other two angles as it found them.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnFirstEnabled() => angle = Transform.Angles;

    protected override void OnFrame()
    {
        angle.Y += Clock.Delta * DegreesPerSecond;
        Transform.Angles = angle;
    }
}

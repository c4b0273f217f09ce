/// <summary>The picture of a rocket on its way. The board hurts the cells on its own schedule.</summary>
public sealed class Rocket : BaseDelayMono
{
    const float FlightSeconds = 3;
    const float LingerSeconds = 1;

    /// <summary>Drawn pointing to the right.</summary>
    public SpriteRenderer sprite = null!;

    public float speed = Constants.ROCKET_SPEED;

    /// <summary>Added to the speed each frame.</summary>
    public float accelerated = Constants.ROCKET_ACCELERATED;

    Cell? target;
    Vector3 direction;

    /// <param name="target">The rocket stops there if it is impenetrable, and otherwise flies on.</param>
    public void SetTarget(Cell createPos, Cell target, Vector3 direction)
    {
        Transform.LocalPosition = createPos.Centre;
        sprite.Owner.Turned(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
        this.direction = direction;
        if (target.JudgeImpenetrable() && Vector3.Dot(target.Centre - createPos.Centre, direction) > 0)
            this.target = target;
        else
            DelayCallFunc("MatchFunc", FlightSeconds, () => Owner.Destroy());
    }

    protected override void OnFrame()
    {
        speed += accelerated;
        if (target is null)
        {
            Transform.LocalPosition += direction * speed * Clock.Delta;
        }
        else if (Transform.MoveTo(target.Centre, speed))
        {
            (sprite.Owner.Active, Enabled) = (false, false);
            DelayCallFunc("MatchFunc", LingerSeconds, () => Owner.Destroy());
        }
    }
}

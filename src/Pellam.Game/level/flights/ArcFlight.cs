/// <summary>A flight that first drifts out to the side, and then homes in on its target ever faster.</summary>
/// <param name="forwardVelocity">The speed at the start.</param>
/// <param name="accelerated">Added to the speed in each frame after the drift.</param>
sealed class ArcFlight(float forwardVelocity, float accelerated)
{
    const int MaxDriftFrames = 25;
    const double HeadingTolerance = 0.98;
    const float SideSpeedPerDistance = 5f / 12;

    Vector3 forward;
    float sideVelocity;

    /// <summary>How fast the side speed dies away; 0 once the drift is over.</summary>
    float sideDecay;

    int frames;

    public void Aim(Vector3 from, Vector3 target, float decayFactor)
    {
        forward = (target - from).Direction;
        sideVelocity = Vector3.Distance(from, target) * SideSpeedPerDistance;
        (sideDecay, frames) = (sideVelocity * decayFactor, 0);
    }

    /// <summary>Where the flight is after this frame.</summary>
    public Vector3 Step(Vector3 position, Vector3 target)
    {
        if (++frames > MaxDriftFrames || sideDecay == 0)
            return position.StepTowards(target, (forwardVelocity += accelerated) * Clock.Delta);

        var left = new Vector3(-forward.Y, forward.X, 0);
        var step = (left * sideVelocity + forward * forwardVelocity) * Clock.Delta;
        position += step;
        sideVelocity -= sideDecay * Clock.Delta;
        if (Vector3.Dot(step.Direction, (target - position).Direction) >= HeadingTolerance)
            sideDecay = 0;
        return position;
    }
}

public static class BoardMotion
{
    /// <summary>This frame's step towards a local position. Returns whether it has been reached.</summary>
    public static bool MoveTo(this Transform mover, Vector3 target, float speed)
    {
        mover.LocalPosition = mover.LocalPosition.StepTowards(target, speed * Clock.Delta);
        return mover.LocalPosition == target;
    }
}

using VelKit.Actions;

public static class ActionUtils
{
    const float SettleStep = 0.02f;

    /// <summary>
    /// A move in the world that overshoots by <paramref name="bounceRatio"/> units, swings back and settles.
    /// </summary>
    public static VelSequence GetBounce(float moveTime, Transform tar, Vector3 pos, float bounceRatio)
    {
        var overshoot = (pos - tar.Position).Direction * bounceRatio;

        // A time shorter than the settling steps gives the first leg none, rather than less than none, which would
        // end the whole at once, off its point.
        return new VelSequence(
            new VelMoveToWorld(Math.Max(0, moveTime - 0.06f), pos + overshoot),
            new VelMoveToWorld(SettleStep, pos - overshoot),
            new VelMoveToWorld(SettleStep, pos));
    }
}

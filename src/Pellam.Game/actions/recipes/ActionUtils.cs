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
        return new VelSequence(
            new VelMoveToWorld(Math.Max(0, moveTime - 0.06f), pos + overshoot),
            new VelMoveToWorld(SettleStep, pos - overshoot),
            new VelMoveToWorld(SettleStep, pos));
    }
}

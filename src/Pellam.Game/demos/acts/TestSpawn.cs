using ActLib;

namespace WemboDemo;

/// <summary>Shows acts chained and run together: it comes home, pauses, then turns over while it grows.</summary>
public sealed class TestSpawn : Component
{
    protected override void OnFirstEnabled() => Owner.PlayActs(
        new ActMoveToLocal(1, Vector3.Zero),
        new ActCallFunc(LogMiddle),
        new ActDelay(0.2f),
        new ActCallFunc(LogTargetCount),
        new ActJoint(new ActRotateTo(1, new Vector3(0, 0, 180)), new ActScaleTo(1, new Vector3(2))),
        new ActCallFunc(LogEnd));

    static void LogMiddle() => Log.Info("mid");

    static void LogTargetCount() => ActMgr.Instance?.DebugLog();

    static void LogEnd()
    {
        Log.Info("Done");
        LogTargetCount();
    }
}

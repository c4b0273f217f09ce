using ActLib;

namespace WemboDemo;

/// <summary>Shows how acts are stopped: two objects get the same round trip, and only the second makes it.</summary>
public sealed class TestActionMgr : Component
{
    public SceneObject sp1 = null!;
    public SceneObject sp2 = null!;

    protected override void OnFirstEnabled()
    {
        sp1.PlayAct(RoundTrip());
        sp1.StopPlayAllActs();
        sp2.PlayAct(RoundTrip());
    }

    static ActSeqences RoundTrip() =>
        new(new ActMoveToLocal(3, new Vector3(1, 1, 2)), new ActMoveToLocal(3, Vector3.Zero));
}

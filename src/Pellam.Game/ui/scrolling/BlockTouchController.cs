namespace Pellam;

/// <summary>Passes each touch on to the receivers among its components.</summary>
public sealed class BlockTouchController : BeTouchContoller
{
    public List<Component> reciverObjects = [];

    /// <summary>Kept for the assets that set it; the touches go to <see cref="recivers"/>.</summary>
    public ITouchReciver? reciver;

    public HashSet<ITouchReciver> recivers { get; } = [];

    public override void OnTouched(Vector3 position)
    {
        foreach (var receiver in recivers)
            receiver.BeTouched(position);
    }

    protected override void OnCreate()
    {
        foreach (var candidate in reciverObjects)
        {
            if (candidate is ITouchReciver receiver)
                recivers.Add(receiver);
            else
                Log.Error(candidate.Owner.Name + " don't have reciver interface");
        }
    }
}

/// <summary>
/// Each prototype piece runs its own state machine over these states: OnCreate puts it in Init, and
/// eBoard.CheckBoard moves the pieces in elementSets to Checking through CheckFalling.
/// </summary>
public enum elementState
{
    Init,
    Checking,
    Stable,
    Falling,
    Eliminating,
}

/// <summary>A piece on the prototype board.</summary>
public sealed class eElementView : Component
{
    public List<eCell> pathList = [];
    public eCell? targetCell;
    public eCell? currentCell;

    readonly StateMachine<elementState> _fsm;

    public eElementView() => _fsm = new StateMachine<elementState>(this);

    public elementState? State => _fsm.State;

    public void CheckFalling() => _fsm.ChangeState(elementState.Checking);

    protected override void OnCreate() => _fsm.ChangeState(elementState.Init);
}

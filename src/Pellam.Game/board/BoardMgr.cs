/// <summary>Publishes the board that is being played.</summary>
public class BoardMgr : BaseDelayMono
{
    static BoardMgr() => PerRun.Reset(() => current = null!);

    public static BoardMgr current { get; private set; } = null!;

    public Board _board { get; private set; } = null!;

    public StateMachine<BoardEnum>? _fsm { get; private set; }

    public void SetBoard(Board board)
    {
        _board = board;
        _fsm = new StateMachine<BoardEnum>(this);
        _fsm.ChangeState(BoardEnum.Init);
    }

    /// <summary>Told of every eliminated piece, and keeps no count of them.</summary>
    public void OnPieceEliminated()
    {
    }

    protected override void OnCreate() => current = this;
}

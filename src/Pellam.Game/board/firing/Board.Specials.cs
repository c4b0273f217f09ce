public partial class Board
{
    const int BombReach = 2;

    public Vector3 shakeRate = new(Constants.BOARD_SHAKERATE);
    public float shakeTime = Constants.BOARD_SHAKE_TIME;
    public float shakeDertaTime = Constants.BOARD_SHAKE_DERTA_TIME;

    Vector3 oriPosition;

    /// <summary>Takes the 5 x 5 cells around one into a hit list.</summary>
    public void Bomb(int row, int col, List<Cell> resets) => TakeSquare(row, col, BombReach, resets);

    /// <summary>Takes a cell and its four neighbours into a hit list.</summary>
    public void CrossFire(int row, int col, List<Cell> resets)
    {
        (int Right, int Up)[] cross = [(-1, 0), (0, 0), (1, 0), (0, -1), (0, 1)];
        Take(cross.Select(arm => GetCellByPos(row + arm.Right, col + arm.Up)).OfType<Cell>(), resets);
        ExploedSpreader(row, col, resets);
    }

    /// <summary>Spreads the floor under a blast's origin into the cells that it hits.</summary>
    public void ExploedSpreader(int row, int col, List<Cell> cells)
    {
        if (GetCellByPos(row, col) is { _floor: { } floor } origin && origin.JudgeSpreader())
            cells.ForEach(cell => cell.Spreader(floor.id));
    }

    public void Propeller(int row, int col) =>
        PropellerEffect(_cells[row, col], TargetFinder.FindTarget(_cells[row, col]), PropellerMove.NoCargo, null);

    /// <param name="id">The element that the propeller is shown carrying.</param>
    public void PropellerEffect(Cell start, Cell end, int id, Action? action) =>
        TemplateRefs.current.propellerEffectPrefab.Copy(GetLayer(Layer.Top).Transform).ShowEffect(end, action, id, start);

    /// <summary>The commonest colour among the free pieces; of several, the first.</summary>
    public ElementColor GetMostColor() =>
        Enum.GetValues<ElementColor>().Where(color => color.IsPlain).MaxBy(color =>
            Cells.Count(cell => cell._piece is { IsTrigger: false, isMatchable: true } piece && piece.color == color));

    /// <summary>Takes every piece of a colour for a hit: for none or all, of the commonest.</summary>
    public List<Cell> GetElementsByColor(ElementColor color)
    {
        List<Cell> taken = [];
        Take(CellsOfColor(color).Where(cell => cell.JudgeMatchable()), taken);
        return taken;
    }

    public void Shake(float seconds)
    {
        shakeTime = seconds;
        StartRoutine(Shaking.Around(Transform, oriPosition, shakeRate, shakeTime, shakeDertaTime));
    }

    /// <summary>Jolts the board once, and puts it back when the frame has been drawn.</summary>
    public void ShakeOneFrame() => StartRoutine(JoltForAFrame());

    IEnumerator<Wait> JoltForAFrame()
    {
        Transform.LocalPosition = oriPosition + shakeRate * new Vector3(Dice.Between(-1, 1), Dice.Between(-1, 1), Dice.Between(-1, 1));
        yield return Wait.EndOfFrame;
        Transform.LocalPosition = oriPosition;
    }

    /// <summary>Marks each cap that is still to be had, so that no second blast takes it before this one lands.</summary>
    static void Take(IEnumerable<Cell> area, List<Cell> resets)
    {
        foreach (var cell in area)
        {
            if (cell.GetCap() is not { } cap || !cap.CanBeTaken(cell))
                continue;

            resets.Add(cell);
            cap.HurtInAdvance(cell);
        }
    }

    static void Blast(int row, int col, Action<int, int, List<Cell>> take)
    {
        List<Cell> hits = [];
        take(row, col, hits);
        HurtAll(hits);
    }

    IEnumerable<Cell> CellsOfColor(ElementColor color)
    {
        var wanted = color.IsPlain ? color : GetMostColor();
        return Cells.Where(cell => cell._piece is { isMatchable: true } piece && piece.color == wanted);
    }

    void TakeSquare(int row, int col, int reach, List<Cell> resets)
    {
        Take(Cells.Where(cell => Math.Max(Math.Abs(cell.row - row), Math.Abs(cell.col - col)) is > 0 and var away && away <= reach), resets);
        ExploedSpreader(row, col, resets);
    }

    /// <summary>Hurts the cross at once. The propellers leave in between, so that they don't aim at it.</summary>
    void TakeOff(int row, int col, Action<int, int> launch)
    {
        List<Cell> hits = [];
        CrossFire(row, col, hits);
        launch(row, col);
        HurtAll(hits);
    }

    void OnPieceTrigger(Arg arg)
    {
        var (piece, row, col) = (arg.Get<Piece>(0), arg.Get<int>(1), arg.Get<int>(2));
        piece.Trigger();
        switch (piece.SEType)
        {
            case SpecialElementType.Propeller:
                TakeOff(row, col, Propeller);
                break;
            case SpecialElementType.Vertical:
                VerticalRocket(row, col, [], showEffect: true);
                break;
            case SpecialElementType.Horizontal:
                HorizontalRocket(row, col, [], showEffect: true);
                break;
            case SpecialElementType.Bomb:
                Shake(Constants.BOARD_SHAKE_TIME);
                Blast(row, col, Bomb);
                break;
        }
    }
}

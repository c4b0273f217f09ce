/*
 * Decides what two special pieces do when they are combined. Combo takes the two kinds and a cell,
 * orders the kinds by enum value and picks one case. Rockets and bombs go off around the cell, a
 * propeller takes the other kind to a target through Carry, and a rainbow either sweeps the board
 * with another rainbow or converts pieces through ConvertByLightBall. Throughout, row counts
 * across the screen and col counts up it.
 */
using VelKit.Actions;
using Kind = SpecialElementType;

public partial class Board
{
    const int DoubleBombReach = 4;
    const int PropellersOfAPair = 3;

    /// <summary>Indexes into <see cref="TemplateRefs.effects"/>.</summary>
    const int BombRocketEffect = 0, BombBombEffect = 1, RainbowRainbowEffect = 2;

    public void RocketRocket(int row, int col, List<Cell> resets)
    {
        VerticalRocket(row, col, resets, showEffect: true);
        HorizontalRocket(row, col, resets, showEffect: true);
    }

    /// <summary>Clears three screen columns and three screen rows.</summary>
    public void BombRocket(int row, int col)
    {
        Blast(row, col, CrossFire);
        // At row 0 the vertical lanes start in rows 0, 1 and -1, which works because a rocket may
        // start off the board. Each rocket gets its own list, since its timing is worked out from
        // the cells in that list.
        int[] lanes = [0, 1, -1];
        foreach (var lane in lanes)
            VerticalRocket(row + lane, col, [], showEffect: true);
        foreach (var lane in lanes)
            HorizontalRocket(row, col + lane, [], showEffect: true);
    }

    public void BombBomb(int row, int col, List<Cell> resets) => TakeSquare(row, col, DoubleBombReach, resets);

    public void RainbowRainbow(int row, int col, List<Cell> resets)
    {
        // The filter runs lazily, between one Take and the next, so a piece that an earlier Take
        // triggered is passed over at its other cells. Cells without a cap are left out.
        foreach (var cell in Cells.Where(cell => cell != _cells[row, col] && cell.GetCap() is { IsTrigger: false }))
            Take([cell], resets);
        ExploedSpreader(row, col, resets);
    }

    public void PropellerPropeller(int row, int col)
    {
        for (var i = 0; i < PropellersOfAPair; i++)
            Propeller(row, col);
    }

    public void VerticalRocketPropeller(int row, int col) =>
        Carry(row, col, Kind.Vertical, TargetFinder.GetVRTarget, (x, y) => VerticalRocket(x, y, [], showEffect: true));

    public void HorizontalRocketPropeller(int row, int col) =>
        Carry(row, col, Kind.Horizontal, TargetFinder.GetHRTarget, (x, y) => HorizontalRocket(x, y, [], showEffect: true));

    public void BombPropeller(int row, int col) =>
        Carry(row, col, Kind.Bomb, TargetFinder.GetTNTTarget, (x, y) =>
        {
            PlayEffect(BombRocketEffect, _cells[x, y], null);
            Blast(x, y, Bomb);
        });

    void Combo(Arg arg)
    {
        var (first, second, row, col) = (arg.Get<Kind>(0), arg.Get<Kind>(1), arg.Get<int>(2), arg.Get<int>(3));
        var cell = _cells[row, col];
        // The cases below depend on this order, which makes the sequence of the arguments
        // irrelevant; equal kinds come out the same either way.
        var (weaker, stronger) = first < second ? (first, second) : (second, first);
        switch (weaker, stronger)
        {
            case (Kind.None, _):
                break;
            // Must stand before the next case, which would match two rainbows as well.
            case (Kind.Rainbow, _):
                List<Cell> everything = [];
                RainbowRainbow(row, col, everything);
                PlayEffect(RainbowRainbowEffect, cell, Await(() => HurtAll(everything)));
                break;
            case (_, Kind.Rainbow):
                ConvertByLightBall(cell, weaker);
                break;
            case (Kind.Propeller, _):
                TakeOff(row, col, PropellersWith(stronger));
                break;
            case (Kind.Bomb, _):
                // The blast itself waits for the effect to call back, whereas two rainbows take
                // their pieces first and only hurt them then.
                PlayEffect(BombBombEffect, cell, Await(() => Blast(row, col, BombBomb)));
                Shake(Constants.BOARD_SHAKE_TIME);
                break;
            case (_, Kind.Bomb):
                BombRocket(row, col);
                PlayEffect(BombRocketEffect, cell, null);
                break;
            default:
                RocketRocket(row, col, []);
                break;
        }
    }

    Action<int, int> PropellersWith(Kind cargo) => cargo switch
    {
        Kind.Vertical => VerticalRocketPropeller,
        Kind.Horizontal => HorizontalRocketPropeller,
        Kind.Bomb => BombPropeller,
        _ => PropellerPropeller,
    };

    void Carry(int row, int col, Kind cargo, Func<Cell, Cell> aim, Action<int, int> fire)
    {
        // The target is chosen before take-off and kept, so the cargo fires at that cell even if
        // the board has changed meanwhile.
        var target = aim(_cells[row, col]);
        PropellerEffect(_cells[row, col], target, TemplateRefs.current.IdOf(cargo), () => fire(target.row, target.col));
    }

    /// <summary>Turns the commonest colour into specials of one kind, and fires them.</summary>
    void ConvertByLightBall(Cell cell, Kind kind)
    {
        // DropTrigger skips the cell while this flag is down; the light ball's overHandle raises
        // it again so that pieces can follow in.
        cell.dropFlag = false;
        TemplateRefs.current.lightBall.Copy(effectLayer.Transform).SetLightBallEffect(
            cell,
            ElementColor.None,
            overHandle: () => cell.dropFlag = true,
            convertHandle: piece => piece.Convert(TemplateRefs.current.IdOf(Draw())));

        // Runs once for each converted piece, so one rocket combination can yield both directions.
        // The cast ties it to the enum's numeric values.
        Kind Draw() => kind is Kind.Vertical or Kind.Horizontal ? (Kind)(VelRandom.Next(1, 3) + 1) : kind;
    }

    void PlayEffect(int index, Cell cell, Action? backHandle) =>
        TemplateRefs.current.effects[index].Copy(cell.Transform.Position, effectLayer.Transform).Play(backHandle);
}

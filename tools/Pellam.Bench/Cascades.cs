namespace Pellam.Bench;

/// <summary>
/// Keeps the board in a heavy cascade: whenever it rests, two pieces in its middle become rainbows and are swapped,
/// which takes every piece of the board and refills it from the top.
/// </summary>
sealed class Cascades : Component
{
    const int Row = 4, Col = 5;

    TestPoint? driver;
    bool converted;

    public bool IsCascading { get; set; }

    /// <summary>How many times the whole board has been taken.</summary>
    public int Rounds { get; private set; }

    public static bool IsResting => Scenes.Find<TestPoint>() is { IsAtRest: true };

    protected override void OnFrame()
    {
        driver ??= Scenes.Find<TestPoint>();
        if (!IsCascading || driver is not { IsAtRest: true, curBoard: { } board })
            return;

        var (one, other) = (board._cells[Row, Col], board._cells[Row, Col + 1]);
        if (!converted)
        {
            var rainbow = TemplateRefs.current.specialElement[(int)SpecialElementType.Rainbow];
            one._piece?.Convert(rainbow);
            other._piece?.Convert(rainbow);
            converted = true;
            return;
        }

        converted = false;
        Rounds++;
        board.ElementExchange(one.row, one.col, other.row, other.col, backHandle: null);
    }
}

namespace Pellam.Testing;

/// <remarks>
/// Some presses are aimed at what the screen offers beyond its controls: a cell for an armed booster, a move that the
/// board accepts, or a numbered region of the picture being coloured. What is aimed at is still drawn at random.
/// </remarks>
public sealed partial class Monkey
{
    /// <summary>The share of picks, in thirds, that are aimed when there is something to aim at.</summary>
    int aimedThirds = 1;

    /// <summary>The numbered regions of the last picture tapped, read once.</summary>
    (BookData? Book, IReadOnlyList<RegionLabel> Labels) guide = (null, []);

    /// <summary>An aimed press, if the screen offers something to aim at.</summary>
    (string What, Action Act)? AimedPress() =>
        dice.Next(3) < aimedThirds ? BoosterTap() ?? BoardMove() ?? PictureTap() : null;

    /// <summary>A tap on any cell of the board while a booster is armed, which uses it there.</summary>
    (string What, Action Act)? BoosterTap()
    {
        if (PointCell.state == BosterUsingState.None || WaitingBoard() is not { } board)
            return null;

        var cell = board.Cells[dice.Next(board.Cells.Length)];
        var point = Camera.Main!.ToScreen(cell.Centre);
        return ($"tap {cell.row},{cell.col} with the {PointCell.state}", () => Press(() => host.Pointer.Click(point)));
    }

    /// <summary>One of the moves that the board accepts, if it waits for the player.</summary>
    (string What, Action Act)? BoardMove()
    {
        if (WaitingBoard() is not { } board || Move.AllOn(board) is not { Count: > 0 } moves)
            return null;

        var move = moves[dice.Next(moves.Count)];
        var from = Camera.Main!.ToScreen(move.From.Centre);
        if (move.To is null)
            return ($"tap the special at {move.From.row},{move.From.col}", () => Press(() => host.Pointer.Click(from)));

        var to = Camera.Main!.ToScreen(move.To.Centre);
        var steps = dice.Next(1, 6);
        return ($"swap {move.From.row},{move.From.col} with {move.To.row},{move.To.col} in {steps} frames",
            () => Press(() => host.Pointer.Drag(from, to, steps)));
    }

    /// <summary>The board of the level being played, while nothing on it moves.</summary>
    static Board? WaitingBoard()
    {
        if (!GameEntry.Base.Exists() || GameEntry.Procedure.Current is not ProcedureGamePlay || Board.finishFlag
            || !PointCell.boardState)
            return null;

        return Scenes.Find<TestPoint>() is { IsAtRest: true, curBoard: { } board } ? board : null;
    }

    /// <summary>A tap on a numbered region of the picture being coloured, half of them of the chosen colour.</summary>
    (string What, Action Act)? PictureTap()
    {
        if (!GameEntry.Base.Exists() || GameEntry.UI.Find<UIColorBookForm>() is null
            || PaintCanvas.Instance is not { IsSetUp: true, Book: { } book } canvas)
            return null;

        if (guide.Book != book)
            guide = (book, PictureGuide.Read(book)?.Labels ?? []);
        if (guide.Labels is not { Count: > 0 } labels)
            return null;

        var chosen = dice.Next(2) == 0 ? labels.Where(label => label.Color == canvas.SelectedColor).ToList() : [];
        var label = chosen.Count > 0 ? chosen[dice.Next(chosen.Count)] : labels[dice.Next(labels.Count)];
        var point = ScreenPointOf(canvas, label.X + 0.5f, label.Y + 0.5f);
        return ($"tap region {label.Region} of colour {label.Color} at {point}", () => Press(() => host.Pointer.Click(point)));
    }

    /// <summary>A point of the picture, in its pixels from the bottom left, on the screen.</summary>
    static Vector2 ScreenPointOf(PaintCanvas canvas, float x, float y)
    {
        var frame = canvas.origRawImage.Frame;
        var size = canvas.origRawImage.Texture!.Size;
        return Vector2.Transform(frame.Bounds.Min + new Vector2(x, y) / size * frame.Bounds.Size, frame.LocalToWorld);
    }
}

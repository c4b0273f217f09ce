using System.Globalization;
using Pellam;
using VelKit.Utils;

public sealed partial class TestPoint
{
    const int RerollPasses = 251;

    public PointBoard boardTemplate = null!;

    /// <summary>Redraws the random cells that stand in a match, until none does.</summary>
    static void GameStartShuffle(ColorRateData rates)
    {
        var matched = Board.ExcludeMatch();
        for (var pass = 0; pass < RerollPasses && matched.Count > 0; pass++)
        {
            foreach (var cell in matched.Where(cell => ElementData.Of(cell.EditorId).Type == ElementType.Random))
                cell._piece!.RandomConvert(BoardBuilder.ChangeRandomElement(cell.EditorId, rates));

            // The whole board again: a new colour can complete a match that its cell was not part of before.
            matched = Board.ExcludeMatch();
        }

        if (matched.Count > 0)
            Log.Error("Shuffle _________________  Random out of range!");
    }

    /// <summary>
    /// Takes a sub-map's collector points by their place in the file, as the editor keys its tables, and marks none.
    /// The board keys them by board place when it is built; nothing in the game reads this form.
    /// </summary>
    public static void LoadPointDatas(LevelSaveData record)
    {
        pointDatas.Clear();
        foreach (var point in record.pointData)
            pointDatas[LevelSaveData.KeyOf(point.r, point.c)] = point;
    }

    static void LateSet(Board board)
    {
        foreach (var cell in board.Cells)
        {
            foreach (var layer in Cell.Layers)
                cell.GetElementByLayer(layer)?.LateSet();
        }
    }

    static void CreateSpecalPiece(MatchResult result)
    {
        if (result is { matchResult: true, createElement: ElementType.Special }
            && Utilities.GetCellByRowCol(result.createRow, result.createCol) is { } cell)
        {
            cell.Board.CreatePiece(cell, TemplateRefs.current.IdOf(result.createType))?.CreateEffect();
        }
    }

    /// <param name="isStart">Only the start of a level redraws ready-made matches: a later sub-map begins as drawn.</param>
    void StartSubMap(int index, bool isStart)
    {
        ClearBoard();
        subMapIndex = index;
        submapText?.Text = index.ToString(CultureInfo.InvariantCulture);
        var record = editorMapData.GetLevelMapBySubMap(index)!;
        var objectives = ObjectiveManager.Ins;
        objectives.SetObjectives(record, remaining: TotalsFrom(index), isFirst: index == 0);
        SpawnManager.Ins.ReadSaveData(record);

        var board = LoadMapConfiguration(record);
        if (isStart)
            GameStartShuffle(record.cr!);
        objectives.Init();
        TargetView.view.OrNone()?.Craete(objectives.currentProgress);
        LateSet(board);
        if (Camera.Main is { } camera)
            camera.Transform.Position = board.GetCenter().WithZ(camera.Transform.Position.Z);
        (_fallSystem, gameState) = (new FallSystem(), GameRunState.running);
    }

    Board LoadMapConfiguration(LevelSaveData record)
    {
        var board = boardTemplate.Copy();
        Owner.Scene!.Add(board.Owner.Named("Board"));
        board.Init();
        board.createHandle += CreateSpecalPiece;
        new BoardBuilder(board, record).Build(conrner, collectorPanel);
        _boardMgr = AddToScene("PointBoardMgr").Add<PointBoardMgr>();
        _boardMgr.SetBoard(board);
        return curBoard = board;
    }

    /// <summary>Turns random plain pieces into the props that the player chose: all of them, or none.</summary>
    void SetReplaceSpecialItem(bool isUseItem)
    {
        // Only uncovered ones: a piece under a top element does not convert, and its prop would be paid for in vain.
        var pieces = curBoard?.GetNormalList().FindAll(piece => piece.parentCell!._top is null) ?? [];
        if (LevelManager.ins is not { } catalogue || pieces.Count < catalogue.prePropIds.Count)
            return;

        foreach (var (elementId, itemId) in catalogue.prePropIds.Zip(catalogue.preResIds))
        {
            pieces.RandomShuffle();
            var cell = pieces[0].parentCell!;
            pieces[0].Convert(elementId);
            pieces.RemoveAt(0);
            cell._piece!.CreateEffect();
            if (isUseItem)
                DataPlayer.current?.UseItem(itemId, 1);
        }
    }
}

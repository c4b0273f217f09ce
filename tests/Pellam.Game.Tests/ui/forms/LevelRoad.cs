namespace Pellam.Game.Tests;

/// <summary>A player on the road of a level: from the home screen's button through the forms, with the pointer.</summary>
sealed class LevelRoad(GameHost host)
{
    public static DataPlayer Player => DataPlayer.current!;

    static TestPoint Driver => Scenes.Find<TestPoint>()!;

    /// <summary>From home into the level, past its tutorial, until the board rests.</summary>
    public LevelRoad Enter()
    {
        host.Click("Level " + Player.level);
        host.RunToForm<UILevelInfoForm>();
        host.Click("Play");
        host.RunTo<ProcedureGamePlay>();
        if (Find<UILevelBasicTutorial>() is null && Find<UILevelTutorial>() is null)
            host.RunFor(0.5);
        if (((UIFormLogic?)Find<UILevelBasicTutorial>() ?? Find<UILevelTutorial>()) is { } tutorial)
        {
            host.Click(tutorial);
            host.RunUntil(() => !tutorial.IsOpen);
        }

        AwaitRest();
        return this;
    }

    public static T? Find<T>() where T : UIFormLogic => GameEntry.UI.Find<T>();

    public void AwaitRest() => host.RunUntil(() => Driver.IsAtRest && PointCell.boardState);

    /// <summary>Makes the first move that the board offers, as a drag or a tap.</summary>
    public void Move()
    {
        AwaitRest();
        var move = Testing.Move.AllOn(Driver.curBoard!)[0];
        if (move.To is { } to)
            host.Pointer.Drag(PointOf(move.From), PointOf(to), frames: 1);
        else
            host.Pointer.Click(PointOf(move.From));
    }

    /// <summary>Moves until the level is finished or the moves are spent.</summary>
    public void PlayOn()
    {
        while (!Board.finishFlag && ObjectiveManager.Ins.Moves > 0)
        {
            Move();
            host.RunUntil(() => Board.finishFlag || Driver.IsAtRest);
        }
    }

    /// <summary>Leaves the player a single move, which can't win the level.</summary>
    public void RunOutOfMoves()
    {
        ObjectiveManager.Ins.Moves = 1;
        Move();
        host.RunToForm<UILevelForm>();
        host.RunUntil(() => Find<UILevelForm>()!.outMovesPanel.Active);
    }

    /// <summary>Takes the offer that the out-of-moves panel leads to.</summary>
    /// <returns>What it cost.</returns>
    public int BuyMoves(bool twoPressesInOneFrame = false)
    {
        var gold = Player.CountOf(ItemIds.Gold);
        host.Click("Continue");
        var offer = host.RunToForm<UIAddMoveForm>();
        var buy = offer.btnBuy;
        if (twoPressesInOneFrame)
        {
            var point = buy.Frame.ScreenBounds.Center;
            host.Pointer.MoveTo(point);
            Input.Post(InputEvent.Down(point, PointerButton.Primary));
            Input.Post(InputEvent.Up(point, PointerButton.Primary));
            Input.Post(InputEvent.Down(point, PointerButton.Primary));
            Input.Post(InputEvent.Up(point, PointerButton.Primary));
            host.Step();
        }
        else
        {
            host.Click(buy);
        }

        host.RunUntil(() => !offer.IsOpen);
        AwaitRest();
        return gold - Player.CountOf(ItemIds.Gold);
    }

    public static Vector2 PointOf(Cell cell) => Camera.Main!.ToScreen(cell.Centre);
}

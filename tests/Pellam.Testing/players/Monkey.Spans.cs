namespace Pellam.Testing;

public sealed partial class Monkey
{
    /// <summary>The moves of a level begun with some to spare, enough that random play wins some.</summary>
    const int SpareMoves = 60;

    /// <summary>What a returning player holds to spend: gold for the shop, stars for tasks, lives for levels.</summary>
    static readonly (int Id, int Count)[] Savings =
    [
        (ItemIds.Gold, 3000), (ItemIds.Star, 8), (ItemIds.Life, 5), (ItemIds.Rocket, 1), (ItemIds.Bomb, 1),
        (ItemIds.Hammer, 2), (ItemIds.Bow, 1),
    ];

    /// <summary>
    /// Begins a span: every fourth in the editor, the others in a place of the game drawn at random. That is the game
    /// as it was left, afresh, or that of a returning player with stock to spend, some of them straight in a picture or
    /// in a level near its end.
    /// </summary>
    void StartSpan(long span)
    {
        aimedThirds = 1;
        if (span % 4 == 1)
        {
            Restart("the editor", EditorStart);
            return;
        }

        switch (dice.Next(100))
        {
            case < 12:
                Restart("the game as it was left", GameStart);
                break;
            case < 22:
                StartAfresh();
                break;
            case < 40:
                ReturnWithSavings();
                break;
            case < 58:
                ReturnWithSavings();
                Do("open a picture to colour", OpenPicture);
                aimedThirds = 2;
                break;
            case < 72:
                ReturnWithSavings();
                Do("enter a level one move from its end", () => EnterLevel(moves: 1));
                break;
            case < 82:
                ReturnWithSavings();
                Do("enter a level and spend its last move", () =>
                {
                    EnterLevel(moves: 1);
                    if (BoardMove() is { } move)
                        move.Act();
                });
                break;
            default:
                // Played with a will, so that some levels are won.
                ReturnWithSavings();
                Do($"enter a level with {SpareMoves} moves", () => EnterLevel(SpareMoves));
                aimedThirds = 2;
                break;
        }
    }

    void Restart(string where, LaunchOptions start) =>
        Do($"start {where}", () =>
        {
            restarts++;
            host.Restart(start);
        });

    /// <summary>Starts the game as a new player, so that the tasks and pictures are there to do again.</summary>
    void StartAfresh() =>
        Do("start the game afresh", () =>
        {
            restarts++;
            host.Restart(GameStart, () =>
            {
                foreach (var file in Directory.EnumerateFiles(host.DataFolder, "*", SearchOption.AllDirectories))
                    File.Delete(file);
            });
        });

    /// <summary>Starts the game as a player who comes back with gold, stars and lives, and waits for the home screen.</summary>
    void ReturnWithSavings()
    {
        Restart("the game with savings", GameStart);
        Do("come home with savings", () =>
        {
            host.RunTo<ProcedureHome>();
            var player = DataPlayer.current!;
            player.UpdateItem(Savings
                .Where(saving => player.CountOf(saving.Id) < saving.Count)
                .Select(saving => new Item(saving.Id, saving.Count - player.CountOf(saving.Id))));
        });
    }

    /// <summary>Chooses a picture of the catalogue as the gallery does, unlocking it as a paid task would.</summary>
    void OpenPicture()
    {
        var books = GameEntry.Data.GetData<BookMgr>();
        var book = books.BookDataList[dice.Next(books.BookDataList.Count)];
        books.OpenBook(book.id);
        books.SetSelectedBookId(book.id);
        GameEntry.Event.Fire(this, EnterColorBookEventArgs.Create(book.id));
        host.RunTo<ProcedureColorBook>();
    }

    /// <summary>Plays a level drawn from the campaign through its level form, and leaves it with so many moves.</summary>
    void EnterLevel(int moves)
    {
        var player = DataPlayer.current!;
        player.ChangeLevel(dice.Next(1, player.maxLevel + 1) - player.level);
        GameEntry.UI.Open(FormAssets.Info, FormGroups.Main);
        host.Click(host.RunToForm<UILevelInfoForm>().btnPlay);
        host.RunTo<ProcedureGamePlay>();
        host.RunUntil(() => WaitingBoard() is not null);
        ObjectiveManager.Ins.Moves = moves;
    }
}

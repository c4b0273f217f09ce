namespace Pellam.Game.Tests;

/// <summary>The colouring scene of a running game, worked as a player would.</summary>
sealed class ColoringScreen(GameHost host)
{
    public static BookMgr Books => GameEntry.Data.GetData<BookMgr>();

    public static PaintCanvas Canvas => PaintCanvas.Instance ?? throw new InvalidOperationException("No canvas is live.");

    public static UIColorBookForm? Form => GameEntry.UI.Find<UIColorBookForm>();

    public static BookProgress Progress => Books.GetBookProgress(Books.SelectedBookId)!;

    /// <summary>Chooses a book as the home screen does, and waits until its picture is set up.</summary>
    public ColoringScreen Enter(int bookId, bool open = true)
    {
        EnterScene(bookId, open);
        host.RunUntil(() => PaintCanvas.Instance is { IsSetUp: true });
        host.Step();
        return this;
    }

    /// <summary>Chooses a book and waits only for the scene and its form.</summary>
    public void EnterScene(int bookId, bool open = true)
    {
        if (open)
            Books.OpenBook(bookId);
        Books.SetSelectedBookId(bookId);
        GameEntry.Event.Fire(this, EnterColorBookEventArgs.Create(bookId));
        host.RunTo<ProcedureColorBook>();
        host.RunUntil(() => GameEntry.UI.OpenForms.Count > 0);
    }

    /// <summary>The numbered places of the picture's regions, from the content build's guide.</summary>
    public static IReadOnlyList<RegionLabel> Labels => PictureGuide.Read(Canvas.Book!)!.Labels;

    /// <summary>Taps the roomiest part of a region.</summary>
    public void Tap(int color, int region) =>
        host.Pointer.Click(ScreenPointOf(Labels.First(label => label.Color == color && label.Region == region)));

    /// <summary>Picks a colour on the palette.</summary>
    public void Pick(int color)
    {
        var cell = Form!.goColorScroller.Views.Cast<UIColorCellView>().First(view => view.data!.childNumber == color);
        host.Click(cell);
    }

    /// <summary>Paints every region of a colour, each with a tap.</summary>
    public void PaintColor(int color)
    {
        Pick(color);
        for (var region = 1; region <= Canvas.RKeyAreaCount[color]; region++)
            Tap(color, region);
        host.Step();
    }

    /// <summary>Taps the middle of a pixel; y counts from the bottom row.</summary>
    public void TapPixel(int x, int y) => host.Pointer.Click(ScreenPointOf(x + 0.5f, y + 0.5f));

    public static Vector2 ScreenPointOf(RegionLabel label) => ScreenPointOf(label.X + 0.5f, label.Y + 0.5f);

    /// <summary>A point of the picture, in its pixels from the bottom left, on the screen.</summary>
    public static Vector2 ScreenPointOf(float x, float y)
    {
        var frame = Canvas.origRawImage.Frame;
        var size = Canvas.origRawImage.Texture!.Size;
        return Vector2.Transform(frame.Bounds.Min + new Vector2(x, y) / size * frame.Bounds.Size, frame.LocalToWorld);
    }
}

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
        if (open)
            Books.OpenBook(bookId);
        Books.SetSelectedBookId(bookId);
        GameEntry.Event.Fire(this, EnterColorBookEventArgs.Create(bookId));
        host.RunTo<ProcedureColorBook>();
        host.RunUntil(() => PaintCanvas.Instance is { IsSetUp: true } && GameEntry.UI.OpenForms.Count > 0);
        host.Step();
        return this;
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

    public static Vector2 ScreenPointOf(RegionLabel label)
    {
        var frame = Canvas.origRawImage.Frame;
        var size = new Vector2(Canvas.origRawImage.Texture!.Width, Canvas.origRawImage.Texture.Height);
        var local = frame.Bounds.Min + (new Vector2(label.X, label.Y) + new Vector2(0.5f)) / size * frame.Bounds.Size;
        return Vector2.Transform(local, frame.LocalToWorld);
    }
}

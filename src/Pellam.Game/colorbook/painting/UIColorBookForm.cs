using System.Globalization;

namespace Pellam;

/// <summary>
/// The colouring screen around the canvas: the book's name and progress, and the palette of the colours still to
/// paint. It finishes the book with its last region, or at once with the share button, and hands over to the replay.
/// </summary>
public sealed class UIColorBookForm : UIFormLogic, IListSource
{
    /// <summary>The length of a palette cell along the palette.</summary>
    const float CellSize = 200;

    public Button btnClose = null!;
    public Button btnShare = null!;
    public Label tmpTitle = null!;
    public Slider sliderBook = null!;
    public Label tmpNum = null!;
    public RecyclingList goColorScroller = null!;

    /// <summary>The template of a palette cell.</summary>
    public UIColorCellView colorCellView = null!;

    PaintCanvas? paintCanvas;
    EventSubscriber? subscriptions;
    BookMgr bookMgr = null!;
    int bookId;
    BookData? bookData;
    BookProgress? bookProgress;
    PictureGuide? guide;

    /// <summary>The painted fraction of the book, which the close button reports.</summary>
    float progress;

    List<BookColorData> bookColorDatas = [];

    /// <summary>Share was pressed before the canvas had counted the regions, and waits for the count.</summary>
    bool isSharePending;

    /// <summary>The colours still to paint, in order.</summary>
    public IReadOnlyList<BookColorData> Palette => bookColorDatas;

    public int GetNumberOfCells(RecyclingList list) => bookColorDatas.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var view = list.TakeView(colorCellView);
        view.selected = CellViewSelected;
        view.SetData(dataIndex, bookColorDatas[dataIndex]);

        // The swatch is white, and the ring that fills as the colour is painted shows the colour to come.
        view.imgPercent.Color = guide?.ColorOf(view.data!.childNumber) ?? Templates.Theme.Accent;
        return view;
    }

    /// <summary>Selects a palette cell, and its colour on the canvas.</summary>
    public void CellViewSelected(UIColorCellView cell) => Select(cell.DataIndex);

    public void OnClickColor(int colorId) => paintCanvas?.ShowAlphaArea(colorId, isInit: false);

    /// <summary>The painted fraction of a colour; 0 before anything of it is painted.</summary>
    public float GetPercent(int rkey) =>
        bookProgress is { } book && book.curRkeyStepNum.TryGetValue(rkey, out var painted)
            && book.maxRkeyStepNum?.GetValueOrDefault(rkey) is > 0 and var regions
            ? (float)painted / regions
            : 0;

    /// <summary>Stores the painted steps, and completes the book if every region is painted.</summary>
    public void SaveBookProgress()
    {
        if (bookProgress.IsFullyPainted())
            bookMgr.CompleteBook(bookId);
        bookMgr.SaveBookProgress();
    }

    protected override void OnInit() => goColorScroller.Source = this;

    protected override void OnOpen(object? userData)
    {
        paintCanvas = PaintCanvas.Instance;
        btnClose.Clicked.Add(OnClickClose);
        btnShare.Clicked.Add(OnClickShare);
        subscriptions = EventSubscriber.Create(this);
        subscriptions.Subscribe(CompleteColorBookStepEventArgs.EventId, OnCompleteColorBookStep);
        subscriptions.Subscribe(ColorBookStepPercentEventArgs.EventId, OnColorBookStepPercent);

        bookMgr = GameEntry.Data.GetData<BookMgr>();
        bookId = bookMgr.SelectedBookId;
        bookData = bookMgr.GetBookData(bookId);
        bookProgress = bookMgr.GetBookProgress(bookId);
        guide = bookData is null ? null : PictureGuide.Read(bookData);
        isSharePending = false;
        SetUI();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        bookProgress ??= bookMgr.GetBookProgress(bookId);
        if (isSharePending && CanShare())
            Share();
        else if (Input.WasPressed(Key.Escape))
            OnClickClose();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        btnClose.Clicked.Remove(OnClickClose);
        btnShare.Clicked.Remove(OnClickShare);
        if (subscriptions is not null)
        {
            subscriptions.UnSubscribeAll();
            Recycler.Return(subscriptions);
            subscriptions = null;
        }

        // Closing the window must not lose what was painted.
        if (isShutdown)
            SaveBookProgress();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && IsOpen)
            SaveBookProgress();
    }

    void SetUI()
    {
        tmpTitle.Text = Texts.Translate(bookData?.name ?? "");
        ReloadBookColor();
        Select(0);
        SetBookProgress();
    }

    /// <summary>Lists the colours that are not finished yet.</summary>
    void ReloadBookColor()
    {
        foreach (var entry in bookColorDatas)
        {
            entry.Selected = false;
            entry.onDataChangeed = null;
        }

        bookColorDatas = [];
        for (var number = 1; number <= (bookData?.colorNum ?? 0); number++)
        {
            if (!IsFinished(number))
                bookColorDatas.Add(new BookColorData(number, Color.White, GetPercent(number)));
        }

        goColorScroller.Reload();
    }

    bool IsFinished(int number) =>
        bookProgress is { } book && book.curRkeyStepNum.TryGetValue(number, out var painted)
        && book.maxRkeyStepNum?.TryGetValue(number, out var regions) == true && painted >= regions;

    void Select(int dataIndex)
    {
        if (dataIndex >= bookColorDatas.Count)
            return;

        for (var i = 0; i < bookColorDatas.Count; i++)
            bookColorDatas[i].Selected = i == dataIndex;
        OnClickColor(bookColorDatas[dataIndex].childNumber);
    }

    void SetBookProgress()
    {
        progress = bookProgress.PaintedFraction();
        sliderBook.Value = progress;
        tmpNum.Text = ((int)MathF.Floor(progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    void OnColorBookStepPercent(object? sender, GameEventArgs e)
    {
        var color = ((ColorBookStepPercentEventArgs)e).StepNum;
        if (bookColorDatas.Find(entry => entry.childNumber == color) is { } entry)
            entry.Percent = GetPercent(color);
        SetBookProgress();
    }

    void OnCompleteColorBookStep(object? sender, GameEventArgs e)
    {
        ReloadBookColor();
        Select(0);
        var isBookDone = bookProgress.IsFullyPainted();
        Mixer.Play(AudioClip.Named(isBookDone ? "picture_done" : "colour_done"));
        if (isBookDone)
        {
            bookMgr.CompleteBook(bookId);
            bookMgr.SaveBookProgress();
            ShowReplay();
        }
    }

    void OnClickClose()
    {
        SaveBookProgress();
        AnalyzeMgr.current.OrNone()?.ColorBookProgress(bookData?.galleryId ?? 0, bookId, progress);
        GameEntry.Event.Fire(this, EnterHomeEventArgs.Create());
        Close();
    }

    void OnClickShare()
    {
        Log.Info("点击了分享");
        isSharePending = true;
        if (CanShare())
            Share();
    }

    /// <summary>Whether the regions are counted and the canvas knows their numbers, which share paints.</summary>
    bool CanShare() => bookProgress?.maxRkeyStepNum is not null && paintCanvas is { IsSetUp: true };

    /// <summary>
    /// Paints every region that is left, after those painted by hand, colour by colour. The picture's own numbers are
    /// taken, which need not follow one another.
    /// </summary>
    void Share()
    {
        isSharePending = false;
        HashSet<BookStep> painted = [.. bookProgress!.stepList];
        foreach (var region in paintCanvas!.Regions)
        {
            if (painted.Add(region))
                bookMgr.AddBookStep(bookId, region);
        }

        SaveBookProgress();
        ShowReplay();
    }

    void ShowReplay()
    {
        paintCanvas?.CompleteBook();
        GameEntry.Event.Fire(this, OpenColorBookEventArgs.Create(OpenColorBookEventArgs.Replay));
        Close();
    }
}

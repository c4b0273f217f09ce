namespace Pellam;

/// <summary>Paints a finished book again before the player's eyes, region by region in the order they were painted.</summary>
public sealed class UIColorBookPlayBackForm : UIFormLogic
{
    public Button btnClose = null!;
    public Button btnShare = null!;

    /// <summary>Starts the replay from a covered picture once more.</summary>
    public Button btnReplay = null!;

    /// <summary>Shown while the replay is under way, in the button's place.</summary>
    public SceneObject goPlaying = null!;

    public Label tmpTitle = null!;

    PaintCanvas? paintCanvas;

    protected override void OnOpen(object? userData)
    {
        paintCanvas = PaintCanvas.Instance;
        btnClose.Clicked.Add(OnClickClose);
        btnShare.Clicked.Add(OnClickShare);
        btnReplay.Clicked.Add(OnClickReplay);
        var bookMgr = GameEntry.Data.GetData<BookMgr>();
        tmpTitle.Text = Texts.Translate(bookMgr.GetBookData(bookMgr.SelectedBookId)?.name ?? "");
        paintCanvas?.StartPlay();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        btnReplay.Owner.Active = paintCanvas is { IsPlaying: false, IsSetUp: true };
        goPlaying.Active = !btnReplay.Owner.Active;
        if (Input.WasPressed(Key.Escape))
            OnClickClose();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        btnClose.Clicked.Remove(OnClickClose);
        btnShare.Clicked.Remove(OnClickShare);
        btnReplay.Clicked.Remove(OnClickReplay);
    }

    void OnClickClose()
    {
        GameEntry.Event.Fire(this, EnterHomeEventArgs.Create());
        Close();
    }

    void OnClickShare() => Log.Info("点击了分享");

    void OnClickReplay()
    {
        paintCanvas?.CompleteBook();
        paintCanvas?.StartPlay();
    }
}

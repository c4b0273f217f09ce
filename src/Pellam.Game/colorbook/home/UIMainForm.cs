namespace Pellam;

/// <summary>
/// The home screen between levels. Its home tab shows the player's stock and lives, the newest picture, the chapter
/// and the way to the next level; its gallery tab shows every book, gallery by gallery.
/// </summary>
public sealed partial class UIMainForm : UIFormLogic
{
    public Toggle tab1 = null!;
    public Toggle tab2 = null!;

    /// <summary>Room for a third tab, which the screen doesn't use.</summary>
    public Toggle? tab3;

    public SceneObject galleryPanel = null!;
    public SceneObject homePanel = null!;

    public Button btnCoin = null!;
    public Button btnLife = null!;
    public Button btnStar = null!;
    public Button btnLevel = null!;
    public Button btnTask = null!;

    readonly EventSubscriber homeEvents = new();
    bool isOpenedGallery;
    bool isOpenedHome;
    int levelUI;
    int testLevelUI;
    int taskUI;
    DataPlayer dataPlayer = null!;
    TaskMgr taskMgr = null!;
    BookMgr bookMgr = null!;

    protected override void OnInit() => InitGallery();

    protected override void OnOpen(object? userData)
    {
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        taskMgr = GameEntry.Data.GetData<TaskMgr>();
        bookMgr = GameEntry.Data.GetData<BookMgr>();
        tab1.Changed.Add(OnSelectedGallery);
        tab2.Changed.Add(OnSelectedHome);
        ShowTab();
        OpenHome();
        OpenGallery();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => UpdateHome();

    protected override void OnClose(bool isShutdown, object? userData)
    {
        tab1.Changed.Remove(OnSelectedGallery);
        tab2.Changed.Remove(OnSelectedHome);
        CloseHome();
        CloseGallery();
    }

    public void OnSelectedGallery(bool isOn)
    {
        ShowTab();
        if (!isOpenedGallery || !isOn)
            return;

        ReloadGallery();
        SelectGallery(0);
    }

    public void OnSelectedHome(bool isOn)
    {
        ShowTab();
        if (isOpenedHome && isOn)
            ReloadHome();
    }

    public void OpenHome()
    {
        Listen<PlayerLevelChangeEventArgs>(OnPlayerLevelChange);
        Listen<OpenBookEventArgs>(OnOpenBook);
        Listen<UpdateItemNumEventArgs>(OnItemNumChange);
        Listen<CompleteTaskEventArgs>(OnCompleteTask);
        Listen<CompleteChapterEventArgs>(OnCompleteChapter);
        btnLevel.Clicked.Add(OnClickLevel);
        btnStar.Clicked.Add(OnClickStar);
        btnCoin.Clicked.Add(OnClickGold);
        btnLife.Clicked.Add(OnClickLife);
        btnTask.Clicked.Add(OnClickTask);
        isOpenedHome = true;

        // The counters along the top stand on both tabs.
        ReloadHome();
    }

    public void CloseHome()
    {
        btnLevel.Clicked.Remove(OnClickLevel);
        btnStar.Clicked.Remove(OnClickStar);
        btnCoin.Clicked.Remove(OnClickGold);
        btnLife.Clicked.Remove(OnClickLife);
        btnTask.Clicked.Remove(OnClickTask);
        homeEvents.UnSubscribeAll();
        isOpenedHome = false;
    }

    public void OpenGallery()
    {
        isOpenedGallery = true;
        if (tab1.IsOn)
            OnSelectedGallery(true);
    }

    public void CloseGallery() => isOpenedGallery = false;

    public void OnClickLevel() => levelUI = GameEntry.UI.Open(FormAssets.Info, FormGroups.Main);

    public void OnClickTask() => taskUI = GameEntry.UI.Open(ColorBookAssets.TaskForm, FormGroups.Main);

    /// <summary>A developer's way to any level, while the debugger window is shown.</summary>
    public void OnClickStar() => testLevelUI = UILevelTestForm.OpenIfDebugging() ?? testLevelUI;

    /// <summary>A developer's cheat, while the debugger window is shown.</summary>
    public void OnClickGold()
    {
        if (GameEntry.Debugger.IsShown)
            dataPlayer.ChangeGold(1000);
    }

    /// <summary>A developer's cheat, while the debugger window is shown.</summary>
    public void OnClickLife()
    {
        if (GameEntry.Debugger.IsShown)
            dataPlayer.ChangeLife(1);
    }

    void ShowTab()
    {
        galleryPanel.Active = tab1.IsOn;
        homePanel.Active = !tab1.IsOn;
    }

    void Listen<TEvent>(Action<TEvent> handler) where TEvent : GameEventArgs<TEvent>, new() =>
        homeEvents.Subscribe(GameEventArgs<TEvent>.EventId, (_, e) => handler((TEvent)e));
}

namespace Pellam;

/// <summary>Before a level: its number and goals, the start-of-level props, and Play, which spends a life.</summary>
public sealed class UILevelInfoForm : LevelFlowForm
{
    readonly StartProps props = new();

    public Button btnClose = null!, btnPlay = null!;
    public Label txtLevel = null!;

    /// <summary>The three prop buttons, in the order of the props.</summary>
    public UIBtnProp[] btnProps = [];

    /// <summary>Where the level's goals are shown, and the template of one.</summary>
    public Transform? goalsTransform;

    public UITargetObj? goalTemplate;

    public DataPlayer dataPlayer { get; private set; } = null!;

    public PropId[] propIds => props.propIds;

    public PropInfo[] infoProps => props.infoProps;

    public int[] GetPrePropNum() => StartProps.GetPrePropNum(btnProps);

    public void OnEnterLevelDot(bool isSuccess) => StartProps.OnEnterLevelDot(dataPlayer, isSuccess, btnProps);

    /// <summary>Hands the level and the chosen props to the catalogue.</summary>
    public void SetLevelData()
    {
        LevelManager.ins.currentLevel = dataPlayer.level;
        props.SetLevelData(dataPlayer, btnProps);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        btnClose.Clicked.Add(OnClickClose);
        btnPlay.Clicked.Add(OnClickPlay);
        Subscribe<PlayerLevelChangeEventArgs>(OnPlayerLevelChange);
        Subscribe<UpdateItemNumEventArgs>(e => props.OnItemNumChange(e, btnProps));
        ShowLevel();
        props.Init(dataPlayer, btnProps);
        ShowGoals();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        btnClose.Clicked.Remove(OnClickClose);
        btnPlay.Clicked.Remove(OnClickPlay);
    }

    void OnPlayerLevelChange(PlayerLevelChangeEventArgs e) => ShowLevel();

    void ShowLevel() => txtLevel.Text = Texts.Format("Level {0}", dataPlayer.level);

    void OnClickClose() => CloseAnimated();

    void OnClickPlay()
    {
        if (IsClosing)
            return;

        if (dataPlayer.CountOf(ItemIds.Life) <= 0)
        {
            Log.Info("体力不足！");
            Refuse("No Lifes!");
        }
        else if (dataPlayer.level > dataPlayer.maxLevel)
        {
            Log.Info("没有关卡了！");
            Refuse("The last level! To be continued...");
        }
        else
        {
            dataPlayer.isTest = false;
            OnEnterLevelDot(true);
            dataPlayer.ChangeLife(-1);
            SetLevelData();
            GameEntry.Event.Fire(this, EnterGamePlayEventArgs.Create(dataPlayer.level));
            CloseAnimated();
        }
    }

    void Refuse(string message)
    {
        ShowMessage(message);
        OnEnterLevelDot(false);
    }

    /// <summary>The goals of the level as its file gives them; a level that can't be read shows none.</summary>
    void ShowGoals()
    {
        if (goalsTransform is null || goalTemplate is null)
            return;

        goalsTransform.DestroyChildren();
        foreach (var (id, count) in LevelGoals.Of(dataPlayer.level))
            goalTemplate.Copy(goalsTransform).SetData(id, count);
    }
}

namespace Pellam;

/// <summary>
/// The base of the won and the failed form, which send the player home once their closing animation has played.
/// The animator's boolean "isClose" starts it, and the animation calls <see cref="OnCloseAnimEnd"/> at its end.
/// </summary>
public abstract class EndingForm : LevelFlowForm
{
    public const string IsClose = "isClose";

    public Button btnClose = null!;
    public Label txtLevel = null!;
    public Animator closeAnim = null!;

    public DataPlayer dataPlayer { get; private set; } = null!;

    public int curLevel { get; protected set; }

    public void OnClickClose()
    {
        if (IsClosing || closeAnim.GetBool(IsClose))
            return;

        closeAnim.SetBool(IsClose, true);
    }

    public void OnCloseAnimEnd()
    {
        if (!IsOpen)
            return;

        GameEntry.Event.Fire(this, EnterHomeEventArgs.Create());
        Close();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        closeAnim.SetBool(IsClose, false);
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        btnClose.Clicked.Add(OnClickClose);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        btnClose.Clicked.Remove(OnClickClose);
    }

    protected void ShowLevel(int level)
    {
        curLevel = level;
        txtLevel.Text = Texts.Format("Level {0}", level);
    }
}

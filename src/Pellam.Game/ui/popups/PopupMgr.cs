/// <summary>Shows messages and questions in one reusable window. It is made on first use and lasts the run.</summary>
public sealed class PopupMgr : Component
{
    public const string TemplateName = "PopupMgr";

    static PopupMgr? _current;
    static bool m_ShuttingDown;

    /// <summary>The template of the window.</summary>
    public string confirmTemplate = "";

    CommonConfirm? _confirm;

    static PopupMgr() => PerRun.Reset(() => (_current, m_ShuttingDown) = (null, false));

    /// <summary>None once the application quits or the instance has been destroyed.</summary>
    public static PopupMgr? current
    {
        get
        {
            if (m_ShuttingDown)
                return null;

            if (_current is null)
            {
                _current = CopyOf<PopupMgr>(TemplateName);
                _current.Owner.KeepAcrossLoads();
            }

            return _current;
        }
    }

    public Canvas? _curCanvas { get; private set; }

    /// <summary>The window, made anew if it is not there: it goes with the scene in which it was made.</summary>
    public CommonConfirm ActiveConfirm()
    {
        if (!_confirm.Exists())
        {
            _confirm = CopyOf<CommonConfirm>(confirmTemplate);
            _confirm.Transform.MoveToFirstSibling();
        }

        return _confirm;
    }

    public void ShowMsgPopUp(string msg, Action? confirmAct) => Show(title: null, msg, confirmAct, no: null);

    public void ShowMsgPopUpWithTitle(string title, string msg, Action? confirmAct) =>
        Show(title, msg, confirmAct, no: null);

    public void ShowYesNoPop(string msg, Action? yes, Action? noFunc) => Show(title: null, msg, yes, noFunc);

    public void ShowYesNoPopWithTitle(string title, string msg, Action? yesFunc, Action? NoFunc) =>
        Show(title, msg, yesFunc, NoFunc);

    protected override void OnCreate() => _curCanvas = Get<Canvas>();

    protected override void OnAppQuit() => m_ShuttingDown = true;

    protected override void OnDestroyed() => m_ShuttingDown = true;

    static T CopyOf<T>(string template) where T : Component =>
        Blueprints.FindTemplate(template)?.Copy().Require<T>()
        ?? throw new InvalidOperationException($"There is no template '{template}'.");

    void Show(string? title, string msg, Action? yes, Action? no)
    {
        var window = ActiveConfirm();
        window.DisableTitleAndContent();
        window.SetContent(msg);
        if (title is not null)
            window.SetTitle(title);
        (window.Yes, window.No) = (yes, no);
        window.Owner.Active = true;
        window.ShowWindowWithAnim();
    }
}

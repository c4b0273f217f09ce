/*
 * Fires the level's finish, marked as a quit, then the return home, and closes itself when the
 * player confirms; the close button only closes the form.
 */
namespace Pellam;

/// <summary>Asks whether to leave the level, which counts as quitting it.</summary>
public sealed class UIQuitForm : LevelFlowForm
{
    public Button btnClose = null!, btnQuit = null!;

    public void OnClickQuit()
    {
        // A second click during the closing animation would otherwise fire both events again.
        if (IsClosing)
            return;

        Log.Info("Close");
        GameEntry.Event.Fire(this, LevelFinishEventArgs.Create(LevelFinishEventArgs.Quit));
        GameEntry.Event.Fire(this, EnterHomeEventArgs.Create());
        CloseAnimated();
    }

    public void OnClickClose() => CloseAnimated();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        btnClose.Clicked.Add(OnClickClose);
        btnQuit.Clicked.Add(OnClickQuit);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        btnClose.Clicked.Remove(OnClickClose);
        btnQuit.Clicked.Remove(OnClickQuit);
    }
}

using Pellam.Templates;

namespace Pellam;

/// <summary>Tells a player who is short of stars where to win them, and takes them there.</summary>
public sealed class UIEarnStars : UIFormLogic
{
    public Button btnClose = null!;
    public Button btnContinue = null!;
    public DialogBox dialog = null!;

    public void OnClickClose() => dialog.Close(Close);

    public void OnClickContinue()
    {
        Close();
        GameEntry.UI.Open(FormAssets.Info, FormGroups.Main);
    }

    protected override void OnOpen(object? userData)
    {
        btnClose.Clicked.Add(OnClickClose);
        btnContinue.Clicked.Add(OnClickContinue);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        btnClose.Clicked.Remove(OnClickClose);
        btnContinue.Clicked.Remove(OnClickContinue);
    }
}

/*
 * Opens one of two forms for the selected book and goes home on request. Entering fires the open
 * event itself, and the handler subscribed just before picks the form. A request to go home only
 * sets a flag, which the next update turns into a change of scene.
 */
namespace Pellam;

/// <summary>Runs the colouring scene: the colouring form on a book being painted, the replay on a finished one.</summary>
public sealed class ProcedureColorBook : GameProcedure
{
    int colorBookUI;
    bool isLoadHome;
    BookMgr bookMgr = null!;
    BookData? book;

    protected override void OnEnter()
    {
        (isLoadHome, colorBookUI) = (false, 0);
        bookMgr = GameEntry.Data.GetData<BookMgr>();
        Subscribe<EnterHomeEventArgs>(OnHomeEvent);
        Subscribe<OpenColorBookEventArgs>(OnOpenColorBookUI);
        GameEntry.Event.Fire(this, OpenColorBookEventArgs.Create(OpenColorBookEventArgs.ByState));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!isLoadHome)
            return;

        isLoadHome = false;
        ChangeScene(SceneKeys.Home);
    }

    void OnOpenColorBookUI(OpenColorBookEventArgs e)
    {
        book = bookMgr.GetBookData(bookMgr.SelectedBookId);
        // An explicit Replay request wins whatever the book's state. ByState picks the replay only
        // for a Complete book, so a book that is not found gets the colouring form.
        var isReplay = e.ColorBookUIID == OpenColorBookEventArgs.Replay
            || (e.ColorBookUIID == OpenColorBookEventArgs.ByState && book?.state == BookState.Complete);
        colorBookUI = GameEntry.UI.Open(
            isReplay ? ColoringAssets.ReplayForm : ColoringAssets.ColoringForm, FormGroups.Main);
    }

    void OnHomeEvent(EnterHomeEventArgs e) => EnterHomeFunc();

    void EnterHomeFunc() => isLoadHome = true;
}

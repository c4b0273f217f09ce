/// <summary>Says how a test play has ended, and lets a tap end the bonus, since the test scene has no forms.</summary>
public sealed class TestOutcome : Component
{
    readonly Subscriptions subscriptions = new();

    public SceneObject strip = null!;
    public Label text = null!;
    public Button skip = null!;

    protected override void OnCreate()
    {
        skip.Clicked.Add(Skip);
        subscriptions.Add(MessageConst.GAME_FINISH, _ => Show("Goals met! Tap to skip", canSkip: true));
        subscriptions.Add(MessageConst.GAME_WIN, _ => Show("Level won"));
        subscriptions.Add(MessageConst.GAME_OVER, _ => Show("Out of moves"));
        subscriptions.Add(MessageConst.GAME_FAIL, _ => Show("No possible moves"));
    }

    protected override void OnFrame()
    {
        // A run in progress clears the last outcome without needing a message. While finishFlag is
        // set the strip stays, even in the running state, so the button can still be tapped.
        if (TestPoint.gameState == GameRunState.running && !Board.finishFlag)
            strip.Active = skip.Owner.Active = false;
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    static void Skip()
    {
        ReplayController.Note(OperationType.skip, 0, 0);
        TestPoint.SkipBonus();
    }

    /// <summary>
    /// Sets the button along with the text every time, so a GAME_WIN that follows GAME_FINISH hides
    /// the button again, as canSkip is then false.
    /// </summary>
    void Show(string outcome, bool canSkip = false) => (text.Text, strip.Active, skip.Owner.Active) = (outcome, true, canSkip);
}

/// <summary>Adds up the points of the elements that are removed.</summary>
public sealed class ScoreManager
{
    readonly Subscriptions subscriptions = new();

    public static ScoreManager Ins => PerRun<ScoreManager>.Value;

    public int Score { get; set; }

    public void Init()
    {
        MakeZero();
        subscriptions.Add(MessageConst.GET_SCORE, arg => Score += arg.Get<Element>(1).score);
    }

    public void MakeZero() => Score = 0;

    public void Release() => subscriptions.Clear();
}

namespace Pellam;

/// <summary>Lets an animation tell the object of <see cref="be"/> that a level was won ("OnWin") or lost ("OnLose").</summary>
public sealed class WinLoseCall : BaseCallAction
{
    public const string Win = "win";

    /// <summary>"win" for a win; anything else is a loss.</summary>
    public string winOrLose = "";

    public Component? be;

    public override void CallFunc() => be?.Owner.Send(winOrLose == Win ? "OnWin" : "OnLose");
}

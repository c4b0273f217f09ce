namespace Pellam;

/// <summary>A button of a prototype level that plays one of its cut-scenes.</summary>
public sealed class SendMsgBtn : BtnExtension
{
    /// <summary>The <see cref="TimeLineData.timelineKey"/> to play.</summary>
    public string msg = "";

    public override void OnPressed() => TimeLineMgr.current.OrNone()?.PlayingTimeLine(msg);
}

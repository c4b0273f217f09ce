/// <summary>Shows the message popup, to see how it looks.</summary>
public sealed class TestOpenPop : BtnExtension
{
    public override void OnPressed() => PopupMgr.current?.ShowMsgPopUp("This is msg tet", confirmAct: null);
}

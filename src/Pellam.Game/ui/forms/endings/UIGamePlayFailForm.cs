/*
 * Lets the player retry a lost level or go home. OnOpen shows the level, the props and the
 * objectives, while StartProps holds the props and does the work on their buttons. OnClickAgain
 * either refuses with a message or spends a life, hands over the chosen props and broadcasts the
 * replay; the base class handles the way home.
 */
namespace Pellam;

/// <summary>
/// A level lost: the objectives reached and missed, the start-of-level props again, and Again, which spends a life
/// and plays the same level once more.
/// </summary>
public sealed class UIGamePlayFailForm : EndingForm
{
    readonly StartProps props = new();

    public Button btnAgain = null!;
    public UITargetItem[] targetList = [];
    public UIBtnProp[] btnProps = [];

    public PropId[] propIds => props.propIds;

    public PropInfo[] infoProps => props.infoProps;

    public int[] GetPrePropNum() => StartProps.GetPrePropNum(btnProps);

    public void OnEnterLevelDot(bool isSuccess) => StartProps.OnEnterLevelDot(dataPlayer, isSuccess, btnProps);

    public void SetLevelData() => props.SetLevelData(dataPlayer, btnProps);

    public void SetTargetUI()
    {
        // Items are hidden first because Zip stops at the shorter side: with two objectives and
        // four items the last two stay hidden, and objectives beyond the items are not shown.
        Array.ForEach(targetList, item => item.Owner.Active = false);
        foreach (var ((id, remaining), item) in ObjectiveManager.Ins.currentProgress.Zip(targetList))
        {
            item.SetSprite(TemplateRefs.current.IconOf(id));
            item.SetState(remaining <= 0);
            item.Owner.Active = true;
        }
    }

    public void OnClickAgain()
    {
        // Once the way home has begun, Again must not spend a life.
        if (IsClosing || closeAnim.GetBool(IsClose))
            return;

        if (dataPlayer.CountOf(ItemIds.Life) <= 0)
        {
            Log.Info("体力不足！");
            Refuse("No Lifes!");
        }
        else if (curLevel > dataPlayer.maxLevel)
        {
            Log.Info("没有关卡了！");
            Refuse("The last level! To be continued...");
        }
        else
        {
            // The props must reach the catalogue before the broadcast, on which the level is built
            // again. The report reads the life count after this deduction.
            dataPlayer.ChangeLife(-1);
            SetLevelData();
            MessageCenter.Ins.Broadcast(MessageConst.REPLAY_LEVEL, curLevel);
            OnEnterLevelDot(true);
            CloseAnimated();
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        btnAgain.Clicked.Add(OnClickAgain);
        Subscribe<UpdateItemNumEventArgs>(e => props.OnItemNumChange(e, btnProps));
        ShowLevel(dataPlayer.isTest ? LevelManager.ins.currentLevel : dataPlayer.level);
        props.Init(dataPlayer, btnProps);
        SetTargetUI();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        btnAgain.Clicked.Remove(OnClickAgain);
    }

    void Refuse(string message)
    {
        ShowMessage(message);
        OnEnterLevelDot(false);
    }
}

using System.Globalization;

namespace Pellam;

/// <summary>
/// The level's display: the moves left and one icon per objective, to which collected pieces fly. Out of moves, it
/// shows the panel that leads to the offer of more.
/// </summary>
public sealed class UILevelForm : LevelFlowForm
{
    readonly Subscriptions messages = new();

    public UITargetObj targetObj = null!;
    public Transform targetTransform = null!;

    /// <summary>Where the collected pieces fly, over everything else of the form.</summary>
    public Transform effectLayer = null!;

    public Label? moves;
    public SceneObject outMovesPanel = null!;
    public Button btnGoOn = null!;

    /// <summary>For developers: the level's file and number.</summary>
    public Label txtLevelName = null!, txtLevelId = null!;

    public Dictionary<int, UITargetObj> targets { get; } = [];

    public void Craete(Dictionary<int, int> objectives)
    {
        targetTransform.DestroyChildren();
        targets.Clear();
        foreach (var (id, count) in objectives)
            (targets[id] = targetObj.Copy(targetTransform)).SetData(id, count);
    }

    public void ChangeProgress(Piece? piece, int id, int num)
    {
        if (!targets.TryGetValue(id, out var icon))
            return;

        if (num <= 0 || piece is not { collect: { } collect } || Camera.Main is not { } camera)
        {
            icon.ChangeProgress(num);
            return;
        }

        var start = camera.ToScreen(piece.Transform.Position).WithZ();
        collect.Copy(effectLayer).SetTarget(
            BaseCollectEffect.KeepSprite, start, icon.Transform.Position, () => LowerTo(icon, num));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Craete(ObjectiveManager.Ins.allObjectives);
        messages.Add(MessageConst.MOVES_SHOW, MoveHandle);
        messages.Add(MessageConst.GAME_OVER, LoseHandle);
        messages.Add(MessageConst.TARGET_SHOW, arg => ChangeProgress(arg.Get<Piece?>(2), arg.Get<int>(0), arg.Get<int>(1)));

        // The driver, which subscribed first, has already built the level again.
        messages.Add(MessageConst.REPLAY_LEVEL, _ => Restart());
        btnGoOn.Clicked.Add(GoOnHandle);
        outMovesPanel.Active = false;
        if (ObjectiveManager.Ins.Moves > 0)
            ShowMoves(ObjectiveManager.Ins.Moves);
        Guide();
        SetTextUI();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        messages.Clear();
        btnGoOn.Clicked.Remove(GoOnHandle);
        base.OnClose(isShutdown, userData);
    }

    /// <summary>Opens the tutorial that the level's entry in the catalogue asks for.</summary>
    void Guide()
    {
        var form = LevelManager.ins.GetCurrentLevelObj()?.guide.isGuideLevel switch
        {
            GuideType.blocker => FormAssets.BlockerTutorial,
            GuideType.basic => FormAssets.BasicTutorial,
            _ => null,
        };
        if (form is not null)
            GameEntry.UI.Open(form, FormGroups.Main);
    }

    void SetTextUI()
    {
        var isShown = GameEntry.Debugger.IsShown;
        txtLevelName.Owner.Active = txtLevelId.Owner.Active = isShown;
        if (!isShown)
            return;

        var level = LevelManager.ins.currentLevel;
        txtLevelName.Text = LevelManager.ins.GetCurrentLevelName(level);
        txtLevelId.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    void MoveHandle(Arg arg) => ShowMoves(arg.Get<int>(0));

    void ShowMoves(int count) => moves?.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The panel lies over the booster bar too, which has nothing to offer once the moves are spent.</summary>
    void LoseHandle(Arg arg)
    {
        outMovesPanel.Active = true;
        Transform.MoveToLastSibling();
    }

    void GoOnHandle()
    {
        HidePanel();
        GameEntry.UI.Open(FormAssets.AddMove, FormGroups.Main);
    }

    void HidePanel()
    {
        outMovesPanel.Active = false;
        Transform.MoveToFirstSibling();
    }

    void Restart()
    {
        HidePanel();
        Craete(ObjectiveManager.Ins.allObjectives);
    }

    /// <summary>Pieces that fly overtake each other, and a later count must not be undone by an earlier one.</summary>
    static void LowerTo(UITargetObj icon, int num)
    {
        if (icon.Exists() && num < icon.num)
            icon.ChangeProgress(num);
    }
}

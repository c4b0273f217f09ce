/*
 * Runs the booster bar of a level as a small state machine over PointCell.state, which names the
 * armed booster and is shared with the board. A press on a booster arms it, disarms the current
 * one or opens the shop, and SetBosterMask then brings canvases, overlays and buttons into line
 * with that state. The hat bypasses PointCell.state: its press opens a question, and OnUseHat
 * spends it. InitUI must have found the cameras and canvases before the aiming view can be set up,
 * and click handlers last from OnOpen to OnClose.
 */
using System.Globalization;
using ActLib;

namespace Pellam;

/// <summary>
/// The in-level boosters and the settings. Hammer, bow and cannon are armed here and spent by a tap on a cell; the
/// hat is spent here, with a reshuffle two seconds after its effect starts. An empty booster opens the buy form.
/// </summary>
public sealed class UIInLevelBosterForm : LevelFlowForm
{
    /// <summary>The time between the start of the hat's effect and the reshuffle.</summary>
    public const float HatSeconds = 2;

    /// <summary>
    /// Sorting orders of the parent canvas while aiming and afterwards. The second is a fixed
    /// value, not the order the canvas had before.
    /// </summary>
    const int AimingOrder = -10;
    const int ResumedOrder = 100;
    const string SubCameraPath = "Customs/SubCamera";

    /// <summary>The store entries of the hammer, which the bow and the cannon follow, and of the hat.</summary>
    const int StoreOfHammer = 5, StoreOfHat = 8;

    public UIBoosterItem HammerItem = null!, BowItem = null!, CannonItem = null!, HatItem = null!;
    public Button btnSetting = null!, btnMusic = null!, btnSound = null!, btnExit = null!, btnSettingMask = null!;

    /// <summary>The mask of the aiming view, which disarms, and the overlays of the armed boosters.</summary>
    public Button bosterMask = null!;

    public Image maskImage = null!;
    public SceneObject btnBoosterMask = null!;
    public SceneObject[] MaskImage = [];

    /// <summary>The hat's question, its use button and its background.</summary>
    public SceneObject shuffleUsePanel = null!;

    public Button btnShuffle = null!, shuffleMask = null!;

    /// <summary>Stops every press while the hat works, so that nothing on the board can make it do nothing.</summary>
    public SceneObject hatCover = null!;

    /// <summary>Darkens the bar behind the chosen button.</summary>
    public SceneObject? barShade;

    /// <summary>
    /// Positions matter: the booster at index i belongs to the state numbered i + 1, and the hat
    /// comes last.
    /// </summary>
    public List<UIBoosterItem> boosterLst { get; } = [];

    public bool bSGroupOpen { get; private set; }

    /// <summary>
    /// Set by SetBoosterItem for an armed booster and for the hat's question alike, so it can be
    /// true while PointCell.state is None.
    /// </summary>
    public bool showBoosterMask { get; private set; }

    public Camera? subCamera { get; private set; }

    public Canvas? dovaVodezOD { get; private set; }

    public Canvas? formInstancesUi { get; private set; }

    /// <summary>
    /// Serves as the message listener, which is why it takes an argument it does not read, and is
    /// also called directly. Besides the counts it ends the aiming view or the hat's question, so
    /// that the whole bar is back after a booster is spent.
    /// </summary>
    public void UpdateBosterNumber(Arg? arg = null)
    {
        var player = GameEntry.Data.GetData<DataPlayer>();
        ChangeBoosterItemNum(player, ItemIds.Hammer, HammerItem);
        ChangeBoosterItemNum(player, ItemIds.Bow, BowItem);
        ChangeBoosterItemNum(player, ItemIds.Cannon, CannonItem);
        ChangeBoosterItemNum(player, ItemIds.Hat, HatItem);
        if (showBoosterMask)
            SetBosterMask(false);
    }

    public static void ChangeBoosterItemNum(DataPlayer dataPlayer, int itemId, UIBoosterItem button)
    {
        var count = dataPlayer.CountOf(itemId);
        // A count below zero is shown as 0 and, like zero itself, brings up the buy badge in place
        // of the number.
        button.TextNum.Text = Math.Max(0, count).ToString(CultureInfo.InvariantCulture);
        button.BuyItemActive(count <= 0);
    }

    public void OnChooseHammer() => ChooseIfFree(BosterUsingState.Hammer);

    public void OnChooseBow() => ChooseIfFree(BosterUsingState.Bow);

    public void OnChooseCannon() => ChooseIfFree(BosterUsingState.Cannon);

    /// <summary>
    /// Does nothing while PointCell.boardState is false. With a booster armed, a press disarms it,
    /// whichever booster was asked for, so changing from one to another takes two presses.
    /// </summary>
    public void OnChooseBoster(BosterUsingState state)
    {
        if (!PointCell.boardState)
            return;

        if (state == BosterUsingState.None)
        {
            PointCell.state = BosterUsingState.None;
        }
        else if (PointCell.state != BosterUsingState.None)
        {
            PointCell.state = BosterUsingState.None;
            SetBosterMask(false);
            Log.Info("改变选择状态");
        }
        else if (GameEntry.Data.GetData<DataPlayer>().CountOf(ItemOf(state)) > 0)
        {
            // The state goes first, because SetBosterMask reads it to pick the overlay and the
            // button to keep.
            PointCell.state = state;
            SetBosterMask(true);
        }
        else
        {
            // Counts on from the hammer's entry: a state two after Hammer gives 2 + 5 = 7, just
            // before the hat's 8.
            OpenShop(state - BosterUsingState.Hammer + StoreOfHammer);
        }
    }

    public void OnChooseHat()
    {
        if (!PointCell.boardState || hatCover.Active)
            return;

        if (showBoosterMask)
        {
            shuffleUsePanel.Active = false;
            SetBosterMask(false);
        }
        else if (GameEntry.Data.GetData<DataPlayer>().CountOf(ItemIds.Hat) > 0)
        {
            shuffleUsePanel.Active = true;
            // Narrows the bar to the hat without SetBosterMask, so the canvases and the sub camera
            // stay as they are while the question is up.
            SetBoosterItem(true, boosterLst.IndexOf(HatItem));
        }
        else
        {
            OpenShop(StoreOfHat);
        }
    }

    public void OnUseHat()
    {
        // The panel goes at once, so that a second press of the same click finds nothing to press.
        if (!shuffleUsePanel.Active)
            return;

        ObjectiveManager.Ins.AddLVLItemUseNum(ItemIds.Hat);
        GameEntry.Data.GetData<DataPlayer>().UseItem(ItemIds.Hat, 1);
        hatCover.Active = true;
        // Both callbacks look the board up when they run, so a board that goes away during the two
        // seconds is passed over. The cover is lifted before the reshuffle starts.
        Owner.PlayActs(
            new ActCallFunc(() => RunningBoard?.HatEffect()),
            new ActDelay(HatSeconds),
            new ActCallFunc(() =>
            {
                hatCover.Active = false;
                RunningBoard?.ShuffleHat(new Arg());
            }));
        UpdateBosterNumber();
        shuffleUsePanel.Active = false;
        SetBoosterItem(false, -1);
    }

    /// <summary>
    /// Expects PointCell.state to be up to date, since the overlay and the lit button follow from
    /// it. Without both canvases the switch of canvas mode is left out and the rest still applies.
    /// </summary>
    public void SetBosterMask(bool active)
    {
        if (formInstancesUi is not null && dovaVodezOD is not null)
        {
            // Aiming draws the forms through the sub camera, behind whatever has a sorting order
            // above -10; otherwise they lie over the screen again. The canvas is refitted after
            // its mode and camera have changed.
            formInstancesUi.Mode = active ? CanvasMode.Camera : CanvasMode.Overlay;
            formInstancesUi.Camera = active ? subCamera : null;
            dovaVodezOD.SortingOrder = active ? AimingOrder : ResumedOrder;
            formInstancesUi.FitToScreen();
        }

        // State 2 turns on MaskImage[1] alone, and None matches no overlay, so all of them go off.
        for (var i = 0; i < MaskImage.Length; i++)
            MaskImage[i].Active = (int)PointCell.state == i + 1;
        SetBoosterItem(active, (int)PointCell.state - 1);
        subCamera?.Owner.Active = active;
        btnBoosterMask.Active = active;
    }

    /// <summary>
    /// With show set, the item at the index stays, lit, and the others are hidden; without it they
    /// all return unlit and the index has no effect. The settings button gives way too, so its open
    /// menu is closed with it.
    /// </summary>
    public void SetBoosterItem(bool show, int index)
    {
        showBoosterMask = show;
        foreach (var (i, item) in boosterLst.Index())
        {
            item.Owner.Active = !show || i == index;
            item.ObjLight.Active = show && i == index;
        }

        btnSetting.Owner.Active = !show;
        barShade?.Active = show;
        if (show)
            ShowSettings(false);
    }

    public void CloseMask()
    {
        // Cleared before the mask is updated; otherwise the overlay of the old state would be
        // switched on again.
        PointCell.state = BosterUsingState.None;
        SetBosterMask(false);
    }

    public void CloseShuffle()
    {
        shuffleUsePanel.Active = false;
        SetBosterMask(false);
    }

    public void OnSettingClick() => ShowSettings(!bSGroupOpen);

    public void OnMaskClick() => ShowSettings(false);

    public void OnExitClick()
    {
        ShowSettings(false);
        GameEntry.UI.Open(FormAssets.Quit, FormGroups.Main);
    }

    protected override void OnInit()
    {
        bSGroupOpen = false;
        // Registered once for the life of the form and removed in OnDestroyed, unlike the click
        // handlers, so counts are also refreshed while the form is closed.
        MessageCenter.Ins.AddListener(MessageConst.USE_BOSTER_INLEVEL, UpdateBosterNumber);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        UpdateBosterNumber();
        InitUI();
        HammerItem.AddListener(OnChooseHammer);
        BowItem.AddListener(OnChooseBow);
        CannonItem.AddListener(OnChooseCannon);
        HatItem.AddListener(OnChooseHat);
        btnShuffle.Clicked.Add(OnUseHat);
        btnSetting.Clicked.Add(OnSettingClick);
        btnExit.Clicked.Add(OnExitClick);
        btnSettingMask.Clicked.Add(OnMaskClick);
        bosterMask.Clicked.Add(CloseMask);
        shuffleMask.Clicked.Add(CloseShuffle);
        ShowSettings(false);
        // A cover still up from an earlier opening would make OnChooseHat refuse its press.
        shuffleUsePanel.Active = hatCover.Active = btnBoosterMask.Active = false;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (PointCell.state == BosterUsingState.None || Camera.Main is not { } camera)
            return;

        // A tap on the board passes the mask to the cells; anywhere else it lands on the mask, which disarms.
        var ray = camera.RayThrough(Input.PointerPosition);
        // Takes the ray's origin for the point on the board, which holds as long as the camera
        // looks straight along the Z axis.
        maskImage.TakesPointer = !HitBox.AnyAt(ray.Origin.XY);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        HammerItem.RemoveListener(OnChooseHammer);
        BowItem.RemoveListener(OnChooseBow);
        CannonItem.RemoveListener(OnChooseCannon);
        HatItem.RemoveListener(OnChooseHat);
        btnShuffle.Clicked.Remove(OnUseHat);
        btnSetting.Clicked.Remove(OnSettingClick);
        btnExit.Clicked.Remove(OnExitClick);
        btnSettingMask.Clicked.Remove(OnMaskClick);
        bosterMask.Clicked.Remove(CloseMask);
        shuffleMask.Clicked.Remove(CloseShuffle);
        // Gives the shared parent canvases back their normal mode and order, as they outlast this
        // form's closing.
        if (showBoosterMask)
            SetBosterMask(false);
        base.OnClose(isShutdown, userData);
    }

    protected override void OnDestroyed() =>
        MessageCenter.Ins.RemoveListener(MessageConst.USE_BOSTER_INLEVEL, UpdateBosterNumber);

    /// <summary>
    /// Null when the manager or its board is missing or destroyed, which callers meet with a
    /// null-conditional call.
    /// </summary>
    static Board? RunningBoard => BoardMgr.current.Exists() ? BoardMgr.current._board.OrNone() : null;

    /// <summary>
    /// Relies on the item ids running in the same order as the states, from the hammer on.
    /// </summary>
    static int ItemOf(BosterUsingState state) => ItemIds.Hammer + (state - BosterUsingState.Hammer);

    void InitUI()
    {
        showBoosterMask = false;
        if (GameEntry.Base.Owner.Find(SubCameraPath)?.Get<Camera>() is { } camera && Camera.Main is { } main)
        {
            subCamera = camera;
            // Copies the main camera first, so that the depth and background set next are not
            // overwritten by the copy.
            camera.Imitate(main);
            camera.Depth = 1;
            camera.Background = null;
        }

        dovaVodezOD = Owner.Parent?.Get<Canvas>();
        formInstancesUi = Owner.Parent?.Parent?.Get<Canvas>();
        // Emptied first because InitUI runs at each opening, and doubled entries would shift the
        // indexes.
        boosterLst.Clear();
        boosterLst.AddRange([HammerItem, BowItem, CannonItem, HatItem]);
    }

    void ChooseIfFree(BosterUsingState state)
    {
        if (PointCell.boardState)
            OnChooseBoster(state);
    }

    void ShowSettings(bool open)
    {
        bSGroupOpen = open;
        btnExit.Owner.Active = btnSound.Owner.Active = btnMusic.Owner.Active = btnSettingMask.Owner.Active = open;
    }

    void OpenShop(int storeId)
    {
        Log.Info("购买");
        var entry = StoreInfo.Of(storeId);
        // Offers the entry's first prop and hands over the store id with it; an entry without
        // props would fail here.
        GameEntry.UI.Open(FormAssets.BuyProp, FormGroups.Top, new PropId(entry.storeProps[0].resId, storeId));
    }
}

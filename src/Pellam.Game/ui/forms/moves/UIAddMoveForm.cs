namespace Pellam;

/// <summary>
/// The offer of extra moves when a level runs out of them. Each offer of a level costs more than the last; declining
/// twice loses the level.
/// </summary>
public sealed class UIAddMoveForm : LevelFlowForm
{
    public const int addMoveConfigId = Shop.OffersConfigId;
    const int FirstGood = ItemIds.ExtraMoves;

    /// <summary>The offer, and the page that asks whether the player really gives up.</summary>
    public SceneObject goContent1 = null!, goContent2 = null!;

    public Label txtGold = null!, txtPrice = null!, txtTips = null!;
    public Button btnClose = null!, btnBuy = null!;

    /// <summary>Up to three goods, with a plus between two of them.</summary>
    public SceneObject[] goStores = [];

    public Image[] imgStores = [];
    public SceneObject[] imgAddList = [];

    /// <summary>The pictures of the goods, by item id from the extra moves on.</summary>
    public Sprite[] storeIcons = [];

    public GlobalConfigInfo config { get; private set; } = null!;

    public StoreInfo storeInfo { get; private set; } = null!;

    public int GamePlayFailUI { get; private set; }

    public DataPlayer dataPlayer { get; private set; } = null!;

    /// <summary>Hands the props among the goods to the catalogue, to be placed again.</summary>
    /// <returns>Whether there is any.</returns>
    public bool SetLevelData()
    {
        var catalogue = LevelManager.ins;
        catalogue.prePropIds.Clear();
        catalogue.preResIds.Clear();
        var isPlaced = false;
        foreach (var good in storeInfo.storeProps)
        {
            var prop = PropInfo.Of(good.resId);
            var elementId = prop.IsBoardPiece ? dataPlayer.GetElementId(prop) : 0;
            if (elementId <= 0)
                continue;
            catalogue.AddPreProIds(elementId, good.resId);
            isPlaced = true;
        }

        return isPlaced;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        config = new GlobalConfigInfo(addMoveConfigId, ConfigManager.Ins.GetGlobalConfigById(addMoveConfigId)!);
        storeInfo = StoreInfo.Of(config.ValList[Math.Min(ObjectiveManager.Ins.DefeatedCount, config.ValList.Count - 1)]);
        btnClose.Clicked.Add(OnClickClose);
        btnBuy.Clicked.Add(OnClickBuy);
        Subscribe<UpdateItemNumEventArgs>(OnItemNumChange);
        SetUI();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        btnClose.Clicked.Remove(OnClickClose);
        btnBuy.Clicked.Remove(OnClickBuy);
    }

    void SetUI()
    {
        goContent1.Active = true;
        goContent2.Active = false;
        txtGold.Text = Amount(dataPlayer.CountOf(ItemIds.Gold));
        txtPrice.Text = Amount(storeInfo.price);
        txtTips.Text = Texts.Translate(storeInfo.remark);
        Array.ForEach(goStores, slot => slot.Active = false);
        Array.ForEach(imgAddList, plus => plus.Active = false);
        foreach (var (j, good) in storeInfo.storeProps.Take(goStores.Length).Index())
        {
            imgStores[j].Sprite = storeIcons[good.resId - FirstGood];
            goStores[j].Active = true;
            if (j >= 1)
                imgAddList[j - 1].Active = true;
        }
    }

    void OnItemNumChange(UpdateItemNumEventArgs e)
    {
        if (e.ItemId == ItemIds.Gold)
            txtGold.Text = Amount(e.NewNum);
    }

    void OnClickBuy()
    {
        if (IsClosing)
            return;

        if (dataPlayer.CountOf(ItemIds.Gold) < storeInfo.price)
        {
            ShowMessage("Coin is not enough!");
            return;
        }

        if (!Shop.BuyGoods(storeInfo.storeId))
        {
            Log.Info("购买失败");
            return;
        }

        var isPlacedAgain = storeInfo.IsUsedAtOnce && SetLevelData();
        MessageCenter.Ins.Broadcast(MessageConst.GAME_CONTINUE, storeInfo.storeProps[0].num, isPlacedAgain);
        CloseAnimated();
    }

    void OnClickClose()
    {
        if (IsClosing)
            return;

        if (!goContent2.Active)
        {
            goContent1.Active = false;
            goContent2.Active = true;
            return;
        }

        CloseAnimated(() =>
        {
            GameEntry.Event.Fire(this, LevelFinishEventArgs.Create(LevelFinishEventArgs.Lost));
            GamePlayFailUI = GameEntry.UI.Open(FormAssets.Fail, FormGroups.Main);
        });
    }
}

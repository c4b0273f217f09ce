/*
 * Shows a store entry's title, picture, amount, remark and price beside the player's gold, and
 * buys it on request. OnOpen takes the entry from the PropId passed as user data and fills the
 * labels; OnClickBuy checks the gold before it calls Shop.BuyGoods. While the form is open,
 * item-count events keep the gold label current.
 */
using System.Globalization;

namespace Pellam;

/// <summary>Sells one store entry, a prop or a booster, for gold.</summary>
public sealed class UIBuyPropForm : LevelFlowForm
{
    const int FirstEntry = 2;

    public Button btnClose = null!, btnBuy = null!;
    public Label txtTitle = null!, txtCoin = null!, txtNum = null!, txtTips = null!, txtGold = null!;
    public Image imgProp = null!;

    /// <summary>The pictures of the entries, by store entry id from the first prop on.</summary>
    public Sprite[] imgProps = [];

    public PropId propId { get; private set; }

    public DataPlayer dataPlayer { get; private set; } = null!;

    public StoreInfo infoStore { get; private set; } = null!;

    public void OnClickBuy()
    {
        if (IsClosing)
            return;

        // Gold equal to the price is enough: at a price of 100, 99 is refused and 100 goes on to
        // the shop. The form stays open unless BuyGoods returns true.
        if (dataPlayer.CountOf(ItemIds.Gold) < infoStore.price)
            ShowMessage("There's not enough gold!");
        else if (Shop.BuyGoods(propId.storeId))
            CloseAnimated();

        // The booster bar reads its counts again, and ends its aiming view.
        MessageCenter.Ins.Broadcast(MessageConst.USE_BOSTER_INLEVEL);
    }

    public void OnClickClose() => CloseAnimated();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        Subscribe<UpdateItemNumEventArgs>(OnItemNumChange);
        propId = (PropId)userData!;
        infoStore = StoreInfo.Of(propId.storeId);
        btnClose.Clicked.Add(OnClickClose);
        btnBuy.Clicked.Add(OnClickBuy);
        txtCoin.Text = Amount(dataPlayer.CountOf(ItemIds.Gold));
        txtTitle.Text = Texts.Translate(infoStore.name);
        // Store id 2 takes picture 0 and id 5 takes picture 3; an id below 2 or past the array's
        // end throws.
        imgProp.Sprite = imgProps[propId.storeId - FirstEntry];
        txtNum.Text = "x" + Text(infoStore.storeProps[0].num);
        txtTips.Text = Texts.Translate(infoStore.remark);
        txtGold.Text = Amount(infoStore.price);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        btnClose.Clicked.Remove(OnClickClose);
        btnBuy.Clicked.Remove(OnClickBuy);
    }

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    void OnItemNumChange(UpdateItemNumEventArgs e)
    {
        // Changes of other items arrive here too and must not overwrite the gold.
        if (e.ItemId == ItemIds.Gold)
            txtCoin.Text = Amount(e.NewNum);
    }
}

// The events of the prototype's levels, shop and rewards, to which a scene's controls can be bound.
public sealed partial class AnalyzeMgr
{
    /// <summary>The prototype level that was started last.</summary>
    public int current_level { get; private set; } = -1;

    /// <summary>
    /// Stores the level before reporting, so current_level is already up to date while the event is
    /// sent. It stays -1 until the first call.
    /// </summary>
    public void OnLevelStart(int level)
    {
        current_level = level;
        SendAndDescribe("level_start", ("level", level));
        Log.Info($"start {level}");
    }

    /// <summary>
    /// Like the start, a win also updates the player's description.
    /// </summary>
    public void OnLevelWon(int level, int gameTime)
    {
        SendAndDescribe("level_win", ("level", level));
        Log.Info($"won{level}");
    }

    /// <summary>
    /// Goes through Send, so a loss is recorded as an event but leaves the player's description
    /// alone.
    /// </summary>
    public void OnLevelLose(int level, string btnName)
    {
        Send("level_lose", ("level", level), ("btnName", btnName));
        Log.Info($"lose {level}");
    }

    /// <summary>
    /// Event and property share a name, but the count has "Count" appended to its key, so the two
    /// values don't collide.
    /// </summary>
    public void OnFirstPlayNextLevel(int curLevelIndex) => Send("firstPlayLevel", ("firstPlayLevel", curLevelIndex));

    public void OnFirstLevelTapped(int curLevelIndex) => Send("firstNextLevel", ("firstNextLevel", curLevelIndex));

    /// <summary>
    /// For the calls to JustCount, the text is both the event's name and the key of its stored
    /// count. With 4 stored for "Spin_click", the next call saves 5 and sends it as
    /// "Spin_clickCount". Changing any letter, even its case, starts a new count at 1.
    /// </summary>
    public void OnRestartClicked() => JustCount("restart_clicked");

    public void OnGetExtraCoinTaped() => JustCount("get_extra_btn_taped");

    public void SpinClick() => JustCount("Spin_click");

    public void Spin5Click() => JustCount("Spin5_click");

    public void Spin5ClickFailed() => JustCount("Spin5_click_failed");

    public void OnShopBtnTapped() => JustCount("open_shop");

    public void OnGetBoxKeysFromReward() => JustCount("get_3_keys_from_reward");

    public void OnRefillBtnClicked() => JustCount("refill_clicked");

    public void OnGetRefillBtnTapped() => JustCount("GET_REFILL_BTN");

    public void onAddCoinRewardFinshied() => JustCount("ON_COIN_REWARD_FINISHED");

    public void OnTapRefillButNotEnough() => JustCount("NOT_ENOUGH_REFILL_TAP_REWARD");

    public void OnGetOneRefill() => JustCount("Get_one_refill");

    public void OnGetOneRefillReward() => JustCount("Get_one_refill_reward");

    public void OnGet3Refill() => JustCount("Get_3_refill_first");

    public void OnGet3RefillReward() => JustCount("Get_3_refill_reward_second");

    public void OnGetSpinByTime() => JustCount("get_spin_by_time");

    public void WhenSpin0() => JustCount("WHEN_SPIN_0");

    public void WhenRefiil0() => JustCount("WHEN_REFILL_TOO_LOW");

    /// <summary>
    /// "addCount" is the amount given by the caller, while the number of times the event was sent
    /// has a key of its own, made from the event's name.
    /// </summary>
    public void OnAddRefilFinished(int v) => Send("ON_ADD_REFILL_FIINISHED", ("addCount", v));

    public void OnAvartarPurchased(int rowNumber) => Send("on_avartar_purchased", ("avatarID", rowNumber));

    /// <summary>
    /// Here the key is "itemID" and the value a number; OnGetItemByCollection sends "itemId" and a
    /// string. Keys differ by case, so these are two separate properties.
    /// </summary>
    public void OnLevelBoxOpened(string itemId, int itemValue, int count) =>
        Send("Level_box_open", ("itemID", itemId), ("itemValue", itemValue), ("boxCount", count));

    public void OnGetItemByCollection(string itemId, string itemValue) =>
        Send("GET_ITEM_BY_COLLECTION", ("itemId", itemId), ("itemValue", itemValue));

    public void OnTryItemViaReward(string itemID, string itemValue, string seqTime) =>
        SendRewardItem("try_get_item_via_reward", itemID, itemValue, seqTime);

    public void OnGotItemViaReward(string itemID, string itemValue, string seqTime) =>
        SendRewardItem("got_item_via_reward", itemID, itemValue, seqTime);

    public void OnFailedGetItemViaReward(string itemID, string itemValue, string seqTime) =>
        SendRewardItem("failed_get_item_via_reward", itemID, itemValue, seqTime);

    /// <summary>Only events of the catalogue are reported: every form of this drops what it is given.</summary>
    public void SendEvent(string eventId, string? label = null)
    {
    }

    /// <inheritdoc cref="SendEvent(string, string)"/>
    public void SendEvent(string eventId, IReadOnlyDictionary<string, string> attributes, int value)
    {
    }

    /// <summary>
    /// Keeps the keys of the three reward item events alike, while each event name still has its
    /// own stored count. The values go out as the strings they came as.
    /// </summary>
    void SendRewardItem(string eventName, string itemID, string itemValue, string seqTime) =>
        Send(eventName, ("itemID", itemID), ("itemValue", itemValue), ("seqTime", seqTime));
}

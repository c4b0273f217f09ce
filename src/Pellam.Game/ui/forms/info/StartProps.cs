namespace Pellam;

/// <summary>
/// The three start-of-level props as the level-info and the failed form show them, and their hand-over to the
/// level catalogue.
/// </summary>
public sealed class StartProps
{
    public const int Count = 3;
    const int FirstProp = ItemIds.Rocket;

    public PropId[] propIds { get; } = new PropId[Count];

    public PropInfo[] infoProps { get; } = new PropInfo[Count];

    /// <summary>Rebuilds the props and fills their buttons with the player's stock.</summary>
    public void Init(DataPlayer player, UIBtnProp[] btnProps)
    {
        for (var i = 0; i < Count; i++)
        {
            propIds[i] = PropId.Of(FirstProp + i);
            infoProps[i] = PropInfo.Of(propIds[i].resId);
            btnProps[i].InitData(propIds[i].resId, propIds[i].storeId, player.CountOf(propIds[i].resId));
        }
    }

    /// <summary>A bought prop comes back switched off, so that the player chooses it again.</summary>
    public void OnItemNumChange(UpdateItemNumEventArgs e, UIBtnProp[] btnProps)
    {
        var index = Array.FindIndex(propIds, prop => prop.resId == e.ItemId);
        if (index >= 0)
            btnProps[index].InitData(propIds[index].resId, propIds[index].storeId, e.NewNum);
    }

    public static int[] GetPrePropNum(UIBtnProp[] btnProps) => Array.ConvertAll(btnProps, prop => prop.isOn ? 1 : 0);

    /// <summary>Hands the chosen props to the catalogue, which places them on the board when the level begins.</summary>
    public void SetLevelData(DataPlayer player, UIBtnProp[] btnProps)
    {
        var catalogue = LevelManager.ins;
        catalogue.prePropIds.Clear();
        catalogue.preResIds.Clear();
        for (var i = 0; i < Count; i++)
        {
            if (!btnProps[i].isOn)
                continue;
            var elementId = player.GetElementId(infoProps[i]);
            if (elementId > 0)
                catalogue.AddPreProIds(elementId, infoProps[i].resId);
        }
    }

    /// <summary>Reports the entry to a level, with the props chosen, when there is an analytics manager.</summary>
    public static void OnEnterLevelDot(DataPlayer player, bool isSuccess, UIBtnProp[] btnProps) =>
        AnalyzeMgr.current.OrNone()?.LevelEnter(
            player.level, LevelManager.ins.GetCurrentLevelName(player.level), isSuccess, player.CountOf(ItemIds.Life),
            player.winningStreak, player.losingStreak, GetPrePropNum(btnProps));
}

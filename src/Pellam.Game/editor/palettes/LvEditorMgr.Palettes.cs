/*
 * Fills the palettes from the configuration tables and keeps the brush. BuildPalettes runs one
 * builder per table, and each row ends in AddPaletteItem, which copies the item template and tags
 * it with its palette's table. A press on an item calls BeSelected, which sets currentJs, the
 * brush that TouchCell reads when it paints.
 */
using Newtonsoft.Json.Linq;

// The palettes and the brush.
public sealed partial class LvEditorMgr
{
    const int AnyType = -1;

    public Transform settingPanelRoot = null!, topPanelRoot = null!, floorPanelRoot = null!;
    public Transform bottomPanelRoot = null!, sidePanelRoot = null!;
    public Transform middleBasicPanelRoot = null!, middleBlockerPanelRoot = null!;
    public Transform middleBoosterPanelRoot = null!, middleMiscPanelRoot = null!;

    /// <summary>The frame that shows the brush.</summary>
    public Transform selectedItem = null!;

    TabElementHolder? chosenItem;

    /// <summary>The brush: the table row of the palette item that was pressed last.</summary>
    public JObject? currentJs { get; private set; }

    public void BeSelected(TabElementHolder item, JObject entry)
    {
        // A copy keeps changes to the brush out of the palette item's own row.
        currentJs = entry.Duplicate();
        // Switching off before switching on keeps the look right when the same item is pressed
        // twice.
        chosenItem?.chosenLook.Active = false;
        item.chosenLook.Active = true;
        chosenItem = item;

        selectedItem.DestroyChildrenNow();
        item.Owner.Copy(selectedItem).Frame.Fill();
        // Holes accept paint only while this is the setting table, and the eye toggle shows the
        // layer it names.
        currentActiveConf = item.currentE;
    }

    public void BuildupSetting() => BuildSettingItems(settingPanelRoot, gameConfEnumsFileEnum.setting);

    public void BuildupTops() => BuildPalette(topPanelRoot, gameConfEnumsFileEnum.top);

    public void BuildupMiddle()
    {
        // The position is the entry's type: type 2 goes to the booster panel. A type outside 0 to
        // 3 appears in none of them.
        Transform[] byType = [middleBasicPanelRoot, middleBlockerPanelRoot, middleBoosterPanelRoot, middleMiscPanelRoot];
        foreach (var (type, root) in byType.Index())
            BuildPalette(root, gameConfEnumsFileEnum.middle, type);
    }

    public void BuildupFloor() => BuildPalette(floorPanelRoot, gameConfEnumsFileEnum.floor);

    public void BuildupBottoms() => BuildPalette(bottomPanelRoot, gameConfEnumsFileEnum.bottom);

    public void BuildupSideItems() => BuildPalette(sidePanelRoot, gameConfEnumsFileEnum.side);

    public void BuildSettingItems(Transform root, gameConfEnumsFileEnum table)
    {
        foreach (var entry in EntriesOf(table))
            AddPaletteItem(root, entry, table);
    }

    /// <summary>Adds the tools, which then work on the table's layer.</summary>
    public void BuildupCommon(Transform root, gameConfEnumsFileEnum table)
    {
        // The same tool rows go into several palettes; the table passed along tells each copy
        // which layer to work on.
        foreach (var entry in EntriesOf(gameConfEnumsFileEnum.common))
            AddPaletteItem(root, entry, table);
    }

    /// <param name="type">Takes only the table's entries of this type; -1 takes all.</param>
    public void BuildTabItems(Transform root, gameConfEnumsFileEnum table, int type)
    {
        // An entry without a type compares as null, so it appears only when all types are taken.
        foreach (var entry in EntriesOf(table).Where(entry => type == AnyType || (int?)entry["type"] == type))
            AddPaletteItem(root, PaletteEntries.OfElement((int)entry["element"]!), table);
    }

    static IEnumerable<JObject> EntriesOf(gameConfEnumsFileEnum table)
    {
        var rows = table.Read();
        // Rows are read by number to keep their order, so the keys must run from 0 without a gap:
        // three rows are "0", "1" and "2".
        return Enumerable.Range(0, rows.Count).Select(key => (JObject)rows[key.AsText()]!);
    }

    static void AddPaletteItem(Transform root, JObject entry, gameConfEnumsFileEnum table)
    {
        var templates = TemplateRefs.current;
        var item = templates.tabElementHolder!.Copy(root).Require<TabElementHolder>();
        item.SetToken(entry, table);
        // StartSprite picks the image by hp minus current_hp: 3 and 2 give index 1, the second
        // sprite. If either is missing, the index is 0.
        templates.editorElement!.Copy(item.picture).Require<EditorElement>().SetSprite(entry.StartSprite, 1, 1);
        // Comes after SetToken, so that an OnEnabled it triggers publishes the right currentE as
        // the active table.
        item.Owner.Active = true;
    }

    void BuildPalette(Transform root, gameConfEnumsFileEnum table, int type = AnyType)
    {
        BuildupCommon(root, table);
        BuildTabItems(root, table, type);
    }

    /// <summary>
    /// No builder empties its panel first, so a second run would add the items again.
    /// </summary>
    void BuildPalettes()
    {
        BuildupSetting();
        BuildupTops();
        BuildupMiddle();
        BuildupFloor();
        BuildupBottoms();
        BuildupSideItems();
    }
}

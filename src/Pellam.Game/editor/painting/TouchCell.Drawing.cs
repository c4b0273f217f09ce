/*
 * Draws a grid cell from its record: the ground, the setting marker, the element tiles, then the
 * spawn, collector and target markers. ReadCellInfo is the full redraw in which Show, ReadFlags
 * and the PortalNumber setter end, while the three flag setters redraw just their own marker.
 * Tiles hang under one child per layer, which ChildOf makes on demand. The flag fields repeat what
 * the editor's tables hold, so a change to those tables needs ReadFlags or a setter afterwards.
 */
using Newtonsoft.Json.Linq;
using Pellam.Templates;

public sealed partial class TouchCell
{
    /// <summary>
    /// These names also name the marker objects, which is how SpawnFlag finds the one to remove.
    /// </summary>
    static readonly Dictionary<SpawnWorkType, string> spwanName = new()
    {
        [SpawnWorkType.Birth] = "birth",
        [SpawnWorkType.Collector] = "collector",
    };

    static readonly Dictionary<SpawnWorkType, int> spwanSprite = new()
    {
        [SpawnWorkType.Birth] = Constants.BIRTH_SPRITE,
        [SpawnWorkType.Collector] = Constants.COLLECTOR_SPRITE,
    };

    bool isSpawn;
    bool isCollector;
    bool isTarget;
    int portalNumber;

    public bool IsSpawn
    {
        get => isSpawn;
        // The assignment inside the argument stores the field before the marker is redrawn; the
        // spawn table is not touched.
        set => SpawnFlag(SpawnWorkType.Birth, isSpawn = value);
    }

    public bool IsCollectorSpawn
    {
        get => isCollector;
        set => SpawnFlag(SpawnWorkType.Collector, isCollector = value);
    }

    public bool IsTarget
    {
        get => isTarget;
        set => TargetFlag(isTarget = value);
    }

    /// <summary>The number that a portal shares with its partner, from 1.</summary>
    public int PortalNumber
    {
        get => portalNumber;
        set
        {
            portalNumber = value;
            // The number is part of the setting marker, so the cell is redrawn. Setting does not
            // redraw by itself, so a caller that changes both sets Setting first.
            ReadCellInfo();
        }
    }

    public static string GetSpawnName(SpawnWorkType kind) => spwanName[kind];

    public static Sprite? GetSpawnSprite(SpawnWorkType kind) => PaletteEntries.SpriteAt(spwanSprite[kind]);

    /// <summary>Takes the three flags from the editor's tables and redraws the cell.</summary>
    public void ReadFlags()
    {
        // Writes the fields and not the properties, so that one redraw at the end covers all
        // three.
        isSpawn = SpawnEditManager.spawnDatas.ContainsKey(Key);
        isCollector = Editor.pointDatas.ContainsKey(Key);
        isTarget = TargetsEditManager.targetDatas.ContainsKey(Key);
        ReadCellInfo();
    }

    /// <summary>Redraws the cell from its record and its flags.</summary>
    public void ReadCellInfo()
    {
        // Must come first: DrawSetting returns early for a plain cell and would leave an old
        // marker standing.
        Clear();
        ground.Color = GridTemplates.GroundOf(row, col, isHole: Setting == CellDirection.Empty);
        DrawSetting();
        foreach (var (layer, id) in cellData.e)
        {
            var element = PaletteEntries.OfElement(id);
            AddTile(getChildTransform(CellLayers.TableOf(layer).ToString()), element.StartSprite, element);
        }

        SpawnFlag(SpawnWorkType.Birth, isSpawn);
        SpawnFlag(SpawnWorkType.Collector, isCollector);
        TargetFlag(isTarget);
    }

    /// <summary>Removes every tile and marker.</summary>
    public void Clear()
    {
        foreach (var layer in CellLayers.All)
            Transform.Find(layer)?.DestroyChildrenNow();
    }

    /// <summary>The child of a layer, emptied; it is made when it is first needed.</summary>
    public Transform getChildTransform(string name)
    {
        var child = ChildOf(name);
        child.DestroyChildrenNow();
        return child;
    }

    public void SpawnFlag(SpawnWorkType kind, bool show)
    {
        // The old marker goes first, so showing a flag twice does not stack two markers.
        Owner.Find(CellLayers.Flag)?.Find(GetSpawnName(kind))?.DestroyNow();
        if (show)
            GridTemplates.Flag(kind, GetSpawnSprite(kind)).Named(GetSpawnName(kind)).Under(ChildOf(CellLayers.Flag));
    }

    public void TargetFlag(bool show)
    {
        Transform.Find(CellLayers.Target)?.DestroyChildrenNow();
        // The badge needs the target's element and quantity, so a raised flag without a record in
        // targetDatas draws nothing.
        if (show && TargetsEditManager.targetDatas.TryGetValue(Key, out var target))
            GridTemplates.TargetBadge(PaletteEntries.OfElement(target.e), target.q).Under(ChildOf(CellLayers.Target));
    }

    static EditorElement AddTile(Transform layer, int sprite, JObject entry)
    {
        var tile = TemplateRefs.current.editorElement!.Copy(layer).Require<EditorElement>();
        tile.Frame.SetZero();
        tile.SetSprite(sprite, entry.Width, entry.Height);
        return tile;
    }

    /// <summary>
    /// A layer made late takes its visibility from the editor, so painting on a hidden layer does
    /// not reveal it.
    /// </summary>
    Transform ChildOf(string name) =>
        Transform.Find(name) ?? GridTemplates.Layer(name, Editor.IsLayerShown(name)).Under(Transform).Transform;

    void DrawSetting()
    {
        if (Setting == CellDirection.Down || ConfigManager.Ins.GetDirectionByDir(cellData.d) is not { } entry)
            return;

        var layer = getChildTransform(((EditorLayer)(int)entry["editor_layer"]!).ToString());
        GridTemplates.ShapeSettingMarker(AddTile(layer, entry.FirstSprite, entry), Setting, portalNumber);
    }
}

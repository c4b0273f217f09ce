using Pellam.Templates;

/// <summary>What a press on the grid does in spawner mode.</summary>
public enum SpawnWorkType
{
    Birth,
    Collector,
    DelBirth,
    DelCollector,
}

// Spawner mode, collector points, target mode and the colour switch.
public sealed partial class LvEditorMgr
{
    /// <summary>On: presses on the grid use the spawner tool instead of the brush.</summary>
    public Toggle isSpawnEdit = null!;

    public Toggle RandomColor = null!;
    public SpawnEditManager spawnEditManager = null!;
    public TargetsEditManager targetsEditManager = null!;
    public InitialColorRateManager colorRateManager = null!;
    public SceneObject elementsPanel = null!, spawnerPanel = null!;

    /// <summary>The buttons that switch between those two panels.</summary>
    public Button elementsEditor = null!, spawnerEditor = null!;

    /// <summary>The frame that shows the spawner tool.</summary>
    public Transform spawnerSelectedItem = null!;

    /// <summary>For each <see cref="SpawnWorkType"/>, what marks its button as chosen.</summary>
    public SceneObject[] spawnerToolLooks = [];

    public SpawnWorkType workType { get; private set; }

    /// <summary>The collector points by the key of their cell.</summary>
    public OrderedDictionary<int, PointData> pointDatas { get; } = [];

    public void OnBirthButtonClick() => ChooseSpawnerTool(SpawnWorkType.Birth, Constants.BIRTH_SPRITE);

    public void OnCollectorButtonClick() => ChooseSpawnerTool(SpawnWorkType.Collector, Constants.COLLECTOR_SPRITE);

    public void OnDelBirthButtonClick() => ChooseSpawnerTool(SpawnWorkType.DelBirth, Constants.REMOVE_SPAWNER_SPRITE);

    public void OnDelCollectorButtonClick() =>
        ChooseSpawnerTool(SpawnWorkType.DelCollector, Constants.REMOVE_COLLECTOR_SPRITE);

    public void BeSelected(Sprite? sprite)
    {
        spawnerSelectedItem.DestroyChildrenNow();
        Kit.PictureSlot(out var picture, 0).Filling().Under(spawnerSelectedItem);
        picture.ShowSprite(sprite);
    }

    public bool IsBirthState() => workType == SpawnWorkType.Birth;

    public bool IsCollectorState() => workType == SpawnWorkType.Collector;

    public bool IsDelBirthState() => workType == SpawnWorkType.DelBirth;

    public bool IsDelCollectorState() => workType == SpawnWorkType.DelCollector;

    /// <summary>The first press with the spawn tool makes a point, and a further one opens it.</summary>
    public void UseSpawnerTool(TouchCell cell)
    {
        if (IsBirthState())
            spawnEditManager.SetData(cell.row, cell.col);
        else if (IsCollectorState())
            SetPointData(cell.row, cell.col);
        else if (IsDelBirthState())
            SpawnEditManager.Delete(cell.row, cell.col);
        else if (IsDelCollectorState())
            pointDatas.Remove(cell.Key);
        cell.ReadFlags();
    }

    public void SetPointData(int row, int col) => pointDatas[SpawnEditManager.GetKey(row, col)] = new PointData(row, col);

    public List<PointData> GetPointData() => [.. pointDatas.Values];

    public void ReadCollectorSaveData(LevelSaveData record)
    {
        pointDatas.Clear();
        record.pointData.ForEach(point => SetPointData(point.r, point.c));
    }

    public void OnDefaultEditButtonClick() =>
        spawnEditManager.SetData(SpawnData.DefaultPosition, SpawnData.DefaultPosition);

    public void SetTargetControl(bool isOn)
    {
        targetMode = isOn;
        if (!isOn)
            targetsEditManager.Owner.Active = false;
    }

    /// <summary>Goes back to painting.</summary>
    public void OnSelectElementPanel() => SwitchMode(isSpawner: false);

    public void OnSelectSpawnerPanel() => SwitchMode(isSpawner: true);

    public void InitRandomColorToggle() => RandomColor.Changed.Add(SetRandomColorEveryToggle);

    public void SetRandomColorEveryToggle(bool isOn) => InitialColorRateManager.SetActive(isOn);

    void ChooseSpawnerTool(SpawnWorkType tool, int sprite)
    {
        workType = tool;
        foreach (var (index, look) in spawnerToolLooks.Index())
            look.Active = index == (int)tool;
        BeSelected(PaletteEntries.SpriteAt(sprite));
    }

    void SwitchMode(bool isSpawner)
    {
        if (isSpawner || spawnEditManager.Owner.Active)
            OpenGrid();
        OnBirthButtonClick();
        isSpawnEdit.IsOn = spawnerPanel.Active = elementsEditor.Interactable = isSpawner;
        elementsPanel.Active = spawnerEditor.Interactable = !isSpawner;
    }
}

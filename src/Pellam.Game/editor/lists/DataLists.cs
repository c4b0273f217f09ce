/// <summary>A list of elements with their weights.</summary>
public abstract class WeightDataList : BaseDataList
{
    public void SetData(Dictionary<int, int> weights)
    {
        Clear();
        foreach (var (id, weight) in weights)
            AddRow<SpawnElementData>().SetData(id, weight);
    }
}

/// <summary>The weights of a spawn point. Add resets them to the five basic colours and Reduce removes them all.</summary>
public sealed class SpawnDataList : WeightDataList
{
    public override void OnAddButtonDown() => SetData(new() { [2] = 20, [3] = 20, [4] = 20, [5] = 20, [6] = 20 });

    public override void OnReduceButtonDown() => Clear();
}

/// <summary>The weights of the random pieces' colours.</summary>
public sealed class ColorRateDataList : WeightDataList
{
    /// <summary>The game reads these weights by position, so a new row can only be the next colour.</summary>
    public override void OnAddButtonDown()
    {
        var colours = ConfigManager.Ins.GetNormalElementList();
        if (Rows.Count < colours.Count && colours[Rows.Count] is var next)
            AddRow<SpawnElementData>().SetData(next, InitialColorRateManager.DefaultWeight);
    }
}

/// <summary>The specials that a spawn point's schedule may give.</summary>
public sealed class SpecialDataList : BaseDataList
{
    public void SetData(Dictionary<int, CreateData> datas)
    {
        Clear();
        foreach (var (id, schedule) in datas)
            AddRow<SpecialElementData>().SetData(id, schedule);
    }
}

/// <summary>The elements that a spawn point gives first.</summary>
public sealed class QueueDataList : BaseDataList
{
    public void SetData(List<int> queue)
    {
        Clear();
        foreach (var (index, id) in queue.Index())
            AddRow<QueueElementData>().SetData(index, id);
    }

    public override void OnAddButtonDown() => AddRow<QueueElementData>().SetData(Rows.Count - 1, BaseElementData.NoElement);

    /// <summary>Fills the map with each row's element under its position, since an element may come several times.</summary>
    public override Dictionary<int, T> GetData<T>(Dictionary<int, T> map)
    {
        foreach (var row in Rows.Cast<QueueElementData>())
            map.TryAdd(row.index, row.GetData<T>());
        return map;
    }
}

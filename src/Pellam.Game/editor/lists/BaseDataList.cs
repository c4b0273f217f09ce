/// <summary>A list of element rows with an Add and a Reduce button.</summary>
public class BaseDataList : Component
{
    /// <summary>The hidden row, among the list's content, that every new row is copied from.</summary>
    public BaseElementData template = null!;

    public Button btnAdd = null!, btnReduce = null!;

    readonly List<BaseElementData> datas = [];

    public IReadOnlyList<BaseElementData> Rows => datas;

    Transform content => template.Transform.Parent!;

    public virtual void Clear()
    {
        datas.ForEach(row => row.Owner.DestroyNow());
        datas.Clear();
    }

    public virtual void OnAddButtonDown() => AddRow<BaseElementData>();

    public virtual void OnReduceButtonDown()
    {
        if (datas is not [.., var last])
            return;

        datas.Remove(last);
        last.Owner.DestroyNow();
    }

    /// <summary>Fills a map with each row's value under its element; the first row of an element counts.</summary>
    /// <exception cref="EditRefusedException">A row has no element, or a field is not a number.</exception>
    public virtual Dictionary<int, T> GetData<T>(Dictionary<int, T> map)
    {
        foreach (var row in datas)
            map.TryAdd(row.RequireElement(), row.GetData<T>());
        return map;
    }

    protected T AddRow<T>() where T : BaseElementData
    {
        var row = template.Owner.Copy(content).Require<T>();
        row.Clear();
        row.Owner.Active = true;
        datas.Add(row);
        return row;
    }

    protected override void OnCreate()
    {
        btnAdd.Clicked.Add(OnAddButtonDown);
        btnReduce.Clicked.Add(OnReduceButtonDown);
    }
}

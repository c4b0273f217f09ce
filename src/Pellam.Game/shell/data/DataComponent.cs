/*
 * Turns the type names in dataItems into data objects when the module is first enabled, so the
 * array must be filled before that. The objects go into a private DataManager, which holds them
 * from then on and to which the other methods forward. Init follows at once, but preloading,
 * loading and unloading wait for a caller.
 */
namespace Pellam;

/// <summary>Names a data object for the <see cref="DataComponent"/> to create, by its type's full name.</summary>
public sealed record DataItem(string dataTypeName, bool enable = true)
{
    public static DataItem Of<T>() where T : Data, new() => new(typeof(T).FullName!);
}

/// <summary>The module that creates the game's data objects at start and through which the game reaches them.</summary>
public sealed class DataComponent : FrameworkModule
{
    public DataItem[] dataItems = [];

    readonly DataManager m_DataManager = new();

    public int DataCount => m_DataManager.DataCount;

    public T GetData<T>() where T : Data => m_DataManager.GetData<T>();

    public Data? GetData(string name) => m_DataManager.GetData(name);

    public bool HasData(string name) => m_DataManager.HasData(name);

    public Data[] GetAllData() => m_DataManager.GetAllData();

    public void GetAllData(List<Data> results) => m_DataManager.GetAllData(results);

    public void AddData(Data data) => m_DataManager.AddData(data);

    public void RemoveData(Data data) => m_DataManager.RemoveData(data);

    public void InitAllData() => m_DataManager.InitAllData();

    public void PreLoadAllData() => m_DataManager.PreLoadAllData();

    public void LoadAllData() => m_DataManager.LoadAllData();

    public void UnLoadAllData() => m_DataManager.UnLoadAllData();

    protected override void OnFirstEnabled()
    {
        // Collected first and added only when each name has been resolved: one unknown name leaves
        // the manager without any of them, and no Init runs.
        List<Data> created = [];
        foreach (var item in dataItems)
        {
            // A name without an assembly is searched for only in this assembly and the core
            // library.
            if (Type.GetType(item.dataTypeName) is not { } type)
            {
                Log.Error($"Can not create data '{item.dataTypeName}'.");
                return;
            }

            created.Add((Data)Activator.CreateInstance(type)!);
        }

        // Adding comes before the first Init, so an Init can already find the other objects. They
        // share priority 0 and so keep the order of dataItems.
        created.ForEach(AddData);
        InitAllData();
    }

    protected override void Step(float elapseSeconds, float realElapseSeconds) =>
        m_DataManager.Update(elapseSeconds, realElapseSeconds);

    protected override void Shutdown() => m_DataManager.Shutdown();
}

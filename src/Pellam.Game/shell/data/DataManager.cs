/*
 * Holds each data object in two places: a dictionary by exact type, which allows one object per
 * type, and a list by falling priority, which sets the order of the phases. AddData and RemoveData
 * must keep the two in step. The order in which the phases are called is left to the caller,
 * except that Update does nothing until a preload of all objects has gone through. Shutdown walks
 * the list backwards and then empties both.
 */
namespace Pellam;

/// <inheritdoc cref="IDataManager"/>
public sealed class DataManager : IDataManager
{
    const string PlayerName = "Pellam.DataPlayer";
    const string AccountName = "Pellam.AccountMgr";

    readonly Dictionary<Type, DataInfo> m_dicDataInfos = [];
    readonly List<DataInfo> m_linkedListDataInfos = [];
    bool isPreloadAllDataSuccess;

    public int DataCount => m_dicDataInfos.Count;

    /// <summary>
    /// The key is the exact type: asking for a base class throws even when an object of a derived
    /// class is held.
    /// </summary>
    public T GetData<T>() where T : Data => (T)InfoOf(typeof(T)).Data;

    public Data? GetData(string? name) =>
        string.IsNullOrEmpty(name) ? throw new FrameworkException("Param data name invaild.") : Find(name);

    public bool HasData<T>() where T : Data => m_dicDataInfos.ContainsKey(typeof(T));

    public bool HasData(string? name) => Find(name) is not null;

    /// <summary>
    /// A copy, so a phase may add or remove objects while the phase methods walk it. An object
    /// added meanwhile misses that pass.
    /// </summary>
    public Data[] GetAllData() => [.. m_linkedListDataInfos.Select(info => info.Data)];

    public void GetAllData(List<Data>? results)
    {
        if (results is null)
            throw new FrameworkException("Results is invalid.");

        results.Clear();
        results.AddRange(GetAllData());
    }

    public void AddData<T>(int priority = 0) where T : Data
    {
        RefuseSecond(typeof(T));
        if (typeof(T).IsAbstract || typeof(T).GetConstructor(Type.EmptyTypes) is null)
            throw new FrameworkException($"Can not create data '{typeof(T).FullName}'.");

        AddData(Activator.CreateInstance<T>(), priority);
    }

    public void AddData(Data? data, int priority = 0)
    {
        if (data is null)
            throw new FrameworkException("Can not add null data");

        RefuseSecond(data.GetType());
        var info = DataInfo.Create(data);
        info.Priority = priority;
        m_dicDataInfos.Add(data.GetType(), info);
        // Goes in behind the last entry of equal or higher priority, so equals keep the order of
        // adding. With 5, 3, 1 in the list, a new 3 finds index 1 and goes in at 2; a new 9 finds
        // -1 and goes in at 0.
        m_linkedListDataInfos.Insert(
            m_linkedListDataInfos.FindLastIndex(other => other.Priority >= priority) + 1, info);
    }

    public void RemoveData<T>() where T : Data => RemoveData(GetData<T>());

    public void RemoveData(Data data)
    {
        var info = InfoOf(data.GetType());
        // The entry was found by type alone, so another instance of the same type would otherwise
        // remove the registered one.
        if (info.Data != data)
            throw new FrameworkException($"Data '{data.GetType().FullName}' is not the same instance.");

        // Both phases run while the object is still registered; if one throws, it stays so.
        data.Unload();
        data.Shutdown();
        m_dicDataInfos.Remove(data.GetType());
        m_linkedListDataInfos.Remove(info);
        // Given back last, when neither collection refers to it, since the entry may be handed out
        // again for another object.
        Recycler.Return(info);
    }

    public void InitAllData() => Array.ForEach(GetAllData(), data => data.Init());

    public void PreLoadAllData()
    {
        Array.ForEach(GetAllData(), data => data.Preload());
        // Reached only if no Preload threw.
        isPreloadAllDataSuccess = true;
    }

    public void LoadAllData() => Array.ForEach(GetAllData(), data => data.Load());

    public void UnLoadAllData() => Array.ForEach(GetAllData(), data => data.Unload());

    /// <summary>Updates the player record and the account, the only objects that follow time.</summary>
    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (!isPreloadAllDataSuccess)
            return;

        Find(PlayerName)?.Update(elapseSeconds, realElapseSeconds);
        Find(AccountName)?.Update(elapseSeconds, realElapseSeconds);
    }

    public void Shutdown()
    {
        for (var i = m_linkedListDataInfos.Count - 1; i >= 0; i--)
            Log.Guard(m_linkedListDataInfos[i].Data.Shutdown);
        m_dicDataInfos.Clear();
        m_linkedListDataInfos.Clear();
    }

    /// <summary>
    /// Walks the list because Name is virtual and need not match the dictionary's type key. Among
    /// equal names the highest priority wins.
    /// </summary>
    Data? Find(string? name)
    {
        foreach (var info in m_linkedListDataInfos)
        {
            if (info.Data.Name == name)
                return info.Data;
        }

        return null;
    }

    DataInfo InfoOf(Type type) =>
        m_dicDataInfos.GetValueOrDefault(type)
        ?? throw new FrameworkException($"Data Type '{type.FullName}' is not exist.");

    void RefuseSecond(Type type)
    {
        if (m_dicDataInfos.ContainsKey(type))
            throw new FrameworkException($"Data Type '{type.FullName}' is already exist.");
    }
}

namespace Pellam;

/// <summary>
/// Keeps at most one data object of each type, highest priority first, and runs their phases in that order.
/// </summary>
public interface IDataManager
{
    int DataCount { get; }

    /// <exception cref="FrameworkException">There is no such object.</exception>
    T GetData<T>() where T : Data;

    /// <summary>The object whose type has that full name.</summary>
    Data? GetData(string? name);

    bool HasData<T>() where T : Data;

    bool HasData(string? name);

    Data[] GetAllData();

    void GetAllData(List<Data>? results);

    void AddData<T>(int priority = 0) where T : Data;

    void AddData(Data? data, int priority = 0);

    /// <summary>Unloads the object, shuts it down and forgets it.</summary>
    void RemoveData<T>() where T : Data;

    /// <inheritdoc cref="RemoveData{T}"/>
    void RemoveData(Data data);

    void InitAllData();

    void PreLoadAllData();

    void LoadAllData();

    void UnLoadAllData();
}

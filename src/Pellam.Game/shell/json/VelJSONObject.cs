using System.Collections;
using System.Globalization;

namespace VelKit.Utils;

/// <summary>A JSON value that can be read as any type and edited. A JSON null has no wrapper at all.</summary>
public sealed class VelJSONObject(object? value)
{
    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public object? o { get; } = value;

    public bool isNull => o is null;

    public bool isDict => o is IDictionary;

    public bool isList => o is IList;

    public Dictionary<string, VelJSONObject?>? dict => o as Dictionary<string, VelJSONObject?>;

    public List<VelJSONObject?>? list => o as List<VelJSONObject?>;

    /// <summary>The number of members or elements; -1 for a single value.</summary>
    public int count => isDict || isList ? ((ICollection)o!).Count : -1;

    public string s => Convert.ToString(o, Culture) ?? "";

    public bool b => Convert.ToBoolean(o, Culture);

    public long l => Convert.ToInt64(o, Culture);

    public int i => Convert.ToInt32(o, Culture);

    public short si => Convert.ToInt16(o, Culture);

    public double d => Convert.ToDouble(o, Culture);

    public float f => Convert.ToSingle(o, Culture);

    Dictionary<string, VelJSONObject?> Members => dict ?? throw new InvalidOperationException("Not a JSON object.");

    List<VelJSONObject?> Elements => list ?? throw new InvalidOperationException("Not a JSON array.");

    public VelJSONObject? this[int index] { get => Get(index); set => Set(index, value); }

    public VelJSONObject? this[string key] { get => Get(key); set => Set(key, value); }

    /// <summary>Whether both hold the very same object. A wrapper that holds nothing is equal to none.</summary>
    public static bool operator ==(VelJSONObject? left, VelJSONObject? right) => ReferenceEquals(left?.o, right?.o);

    public static bool operator !=(VelJSONObject? left, VelJSONObject? right) => !(left == right);

    public static VelJSONObject CreateDict() => new(new Dictionary<string, VelJSONObject?>());

    public static VelJSONObject CreateList() => new(new List<VelJSONObject?>());

    public VelJSONObject? Get(int index) => Elements.ElementAtOrDefault(index);

    /// <summary>Pads the array with nulls up to the index. A negative index does nothing.</summary>
    public void Set(int index, object? v)
    {
        if (index < 0)
            return;

        while (Elements.Count <= index)
            Elements.Add(null);
        Elements[index] = Wrap(v);
    }

    public void Add(object? v) => Elements.Add(Wrap(v));

    public void RemoveAt(int index)
    {
        if (index >= 0 && index < Elements.Count)
            Elements.RemoveAt(index);
    }

    public VelJSONObject? Get(string key) => Members.GetValueOrDefault(key);

    public void Set(string key, object? v) => Members[key] = Wrap(v);

    public void Add(string key, object? v) => Set(key, v);

    public void Remove(string key) => Members.Remove(key);

    public string GetString(string key, string def = "") => Filled(key)?.s ?? def;

    public float GetFloat(string key, float def = 0) => Filled(key)?.f ?? def;

    public double GetDouble(string key, double def = 0) => Filled(key)?.d ?? def;

    public int GetInt(string key, int def = 0) => Filled(key)?.i ?? def;

    public long GetLong(string key, long def = 0) => Filled(key)?.l ?? def;

    public bool GetBool(string key, bool def = false) => Filled(key)?.b ?? def;

    /// <summary>A deep copy of an object or array, made through its text.</summary>
    public VelJSONObject Clone() =>
        isDict || isList
            ? VelJSON.ReadBack(this) ?? throw new InvalidOperationException("The value can't be read back from JSON.")
            : new VelJSONObject(o);

    public override string ToString() => isDict || isList ? VelJSON.Serialize(o) : s;

    public override bool Equals(object? obj) => obj is VelJSONObject other ? Equals(o, other.o) : obj is null && isNull;

    public override int GetHashCode() => o?.GetHashCode() ?? 0;

    static VelJSONObject? Wrap(object? v) => v switch
    {
        null => null,
        VelJSONObject { isNull: false } wrapped => wrapped,
        _ => new VelJSONObject(v),
    };

    VelJSONObject? Filled(string key) =>
        Get(key) is { o: not (null or VelJSONObject { isNull: true }) } member ? member : null;
}

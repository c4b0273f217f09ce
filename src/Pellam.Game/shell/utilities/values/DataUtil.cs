namespace VelKit.Utils;

/// <summary>Enumeration values by name, and the range shuffles.</summary>
public static partial class DataUtil
{
    /// <summary>The value numbered by the name's position among the names; none for an unknown name.</summary>
    public static object? GetEnum(Type type, string value, bool ignoreCase)
    {
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var position = Array.FindIndex(Enum.GetNames(type), name => name.Equals(value, comparison));
        return position < 0 ? null : Enum.ToObject(type, position);
    }

    public static T ParseEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);
}

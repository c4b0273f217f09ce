using System.Reflection;
using System.Runtime.Serialization;

namespace VelKit.Utils;

/// <summary>How types appear in an MS-NRBF stream: which are primitive, and which members the others have.</summary>
static class NrbfLayout
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each primitive type with its number in the format and the way its value is written.</summary>
    public static Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives { get; } = new()
    {
        [typeof(bool)] = (1, (writer, value) => writer.Write((bool)value)),
        [typeof(byte)] = (2, (writer, value) => writer.Write((byte)value)),
        [typeof(char)] = (3, (writer, value) => writer.Write((char)value)),
        [typeof(decimal)] = (5, (writer, value) => writer.Write(FormattableString.Invariant($"{value}"))),
        [typeof(double)] = (6, (writer, value) => writer.Write((double)value)),
        [typeof(short)] = (7, (writer, value) => writer.Write((short)value)),
        [typeof(int)] = (8, (writer, value) => writer.Write((int)value)),
        [typeof(long)] = (9, (writer, value) => writer.Write((long)value)),
        [typeof(sbyte)] = (10, (writer, value) => writer.Write((sbyte)value)),
        [typeof(float)] = (11, (writer, value) => writer.Write((float)value)),
        [typeof(TimeSpan)] = (12, (writer, value) => writer.Write(((TimeSpan)value).Ticks)),
        [typeof(DateTime)] = (13, (writer, value) => writer.Write(TicksAndKind((DateTime)value))),
        [typeof(ushort)] = (14, (writer, value) => writer.Write((ushort)value)),
        [typeof(uint)] = (15, (writer, value) => writer.Write((uint)value)),
        [typeof(ulong)] = (16, (writer, value) => writer.Write((ulong)value)),
    };

    public static bool IsSystemType(Type type) => type.Assembly == typeof(object).Assembly;

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The stored fields of a list, an enumeration or a type of ours that is marked serializable.</summary>
    public static FieldInfo[] FieldsOf(Type type)
    {
        var isMarked = type.IsDefined(typeof(SerializableAttribute), inherit: false) && !IsSystemType(type);
        if (!isMarked && !type.IsEnum && !IsList(type))
            throw new SerializationException($"{type} can't be stored.");

        List<FieldInfo> fields = [];
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).OrderBy(field => field.MetadataToken));
        return [.. fields.Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))];
    }

    /// <summary>An inherited field that is hidden from the type is told apart by the name of its own class.</summary>
    public static string NameOf(FieldInfo field, Type type) =>
        field.DeclaringType == type || field.IsPublic ? field.Name : $"{field.DeclaringType!.Name}+{field.Name}";

    static long TicksAndKind(DateTime time) => time.Ticks | (long)time.Kind << 62;
}

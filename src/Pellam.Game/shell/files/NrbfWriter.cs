using System.Reflection;
using System.Runtime.Serialization;
using static VelKit.Utils.NrbfLayout;

namespace VelKit.Utils;

/// <summary>
/// Writes an object graph as MS-NRBF. It may hold primitives, texts, enumerations, one-dimensional arrays, lists, and
/// classes and structures marked <see cref="SerializableAttribute"/>, whose fields are stored.
/// </summary>
public sealed class NrbfWriter
{
    const int RootId = 1;

    readonly BinaryWriter output;
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Assembly, int> libraryIds = [];
    readonly Dictionary<Type, int> describedBy = [];
    readonly Queue<object> unwritten = new();
    int lastId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    enum Record : byte
    {
        Header = 0,
        KnownClass = 1,
        SystemClass = 4,
        Class = 5,
        Text = 6,
        Array = 7,
        Primitive = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        ObjectArray = 16,
        TextArray = 17,
    }

    enum MemberKind : byte
    {
        Primitive,
        Text,
        Object,
        SystemClass,
        Class,
        ObjectArray,
        TextArray,
        PrimitiveArray,
    }

    /// <exception cref="SerializationException">The graph holds a type that can't be stored.</exception>
    public static void Write(Stream stream, object root)
    {
        using var output = new BinaryWriter(stream, SafeFile.Utf8, leaveOpen: true);
        new NrbfWriter(output).WriteGraph(root);
    }

    static MemberKind KindOf(Type type) => type switch
    {
        _ when Primitives.ContainsKey(type) => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.Text,
        _ when type == typeof(object) || type.IsInterface => MemberKind.Object,
        _ when Nullable.GetUnderlyingType(type) is not null => MemberKind.Object,
        _ when type == typeof(object[]) => MemberKind.ObjectArray,
        _ when type == typeof(string[]) => MemberKind.TextArray,
        _ when type.IsSZArray && Primitives.ContainsKey(type.GetElementType()!) => MemberKind.PrimitiveArray,
        _ => IsSystemType(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    void WriteGraph(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(Record.Header, RootId, noHeaders, majorVersion, minorVersion);
        IdOf(root);
        while (unwritten.TryDequeue(out var next))
            WriteObject(next, objectIds[next]);
        Begin(Record.End);
    }

    /// <summary>The id of an object, which gets a record of its own when it is met for the first time.</summary>
    int IdOf(object value)
    {
        if (objectIds.TryAdd(value, lastId + 1))
        {
            lastId++;
            unwritten.Enqueue(value);
        }

        return objectIds[value];
    }

    void WriteObject(object value, int id)
    {
        if (value is string text)
        {
            Begin(Record.Text, id);
            output.Write(text);
        }
        else if (value is Array array)
        {
            WriteArray(array, id);
        }
        else
        {
            WriteClass(value, id);
        }
    }

    void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            Begin(Record.Null);
        }
        else if (Primitives.TryGetValue(value.GetType(), out var primitive))
        {
            if (declared != value.GetType())
                output.Write([(byte)Record.Primitive, primitive.Code]);
            primitive.Write(output, value);
        }
        else if (value is string or ValueType)
        {
            // These stand inline. Nothing refers to a structure, which a negative id says.
            WriteObject(value, value is string ? ++lastId : -++lastId);
        }
        else
        {
            Begin(Record.Reference, IdOf(value));
        }
    }

    void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var fields = FieldsOf(type);
        if (describedBy.TryAdd(type, id))
            DescribeClass(type, fields, id);
        else
            Begin(Record.KnownClass, id, describedBy[type]);

        foreach (var field in fields)
            WriteValue(field.GetValue(value), field.FieldType);
    }

    void DescribeClass(Type type, FieldInfo[] fields, int id)
    {
        DeclareLibraryOf(type);
        Array.ForEach(fields, field => DeclareLibraryOf(field.FieldType));

        Begin(IsSystemType(type) ? Record.SystemClass : Record.Class, id);
        output.Write(type.FullName!);
        output.Write(fields.Length);
        Array.ForEach(fields, field => output.Write(NameOf(field, type)));
        Array.ForEach(fields, field => output.Write((byte)KindOf(field.FieldType)));
        Array.ForEach(fields, field => WriteTypeDetails(field.FieldType));
        if (!IsSystemType(type))
            output.Write(libraryIds[type.Assembly]);
    }

    void WriteArray(Array array, int id)
    {
        var type = array.GetType();
        if (!type.IsSZArray)
            throw new SerializationException($"{type} has more than one dimension.");

        DescribeArray(type, array.Length, id);
        foreach (var element in array)
            WriteValue(element, type.GetElementType()!);
    }

    void DescribeArray(Type type, int length, int id)
    {
        var element = type.GetElementType()!;
        switch (KindOf(type))
        {
            case MemberKind.PrimitiveArray:
                Begin(Record.PrimitiveArray, id, length);
                break;
            case MemberKind.ObjectArray:
                Begin(Record.ObjectArray, id, length);
                break;
            case MemberKind.TextArray:
                Begin(Record.TextArray, id, length);
                break;
            default:
                const byte plain = 0, jagged = 1;
                DeclareLibraryOf(element);
                Begin(Record.Array, id);
                output.Write(element.IsArray ? jagged : plain);
                output.Write(type.GetArrayRank());
                output.Write(length);
                output.Write((byte)KindOf(element));
                break;
        }

        WriteTypeDetails(element);
    }

    void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(Primitives[type.GetElementType() ?? type].Code);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(type.FullName!);
        if (kind is MemberKind.Class)
            output.Write(libraryIds[type.Assembly]);
    }

    void DeclareLibraryOf(Type type)
    {
        if (IsSystemType(type) || !libraryIds.TryAdd(type.Assembly, lastId + 1))
            return;

        Begin(Record.Library, ++lastId);
        output.Write(type.Assembly.FullName!);
    }

    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}

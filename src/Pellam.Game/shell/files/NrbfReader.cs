using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using static VelKit.Utils.NrbfLayout;

namespace VelKit.Utils;

/// <summary>
/// Builds the object graph of an MS-NRBF stream. The stream never chooses a type: besides primitives and texts, only
/// the allowed types are built, and those that their fields and elements are declared as.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>A few bytes can stand for any number of nulls; this many are believed.</summary>
    const int SpareElements = 1 << 16;

    readonly Type[] allowedTypes;
    readonly Dictionary<SerializationRecordId, object> built = [];
    long elementsLeft;

    NrbfReader(Type[] allowedTypes, long streamLength) =>
        (this.allowedTypes, elementsLeft) = (allowedTypes, streamLength + SpareElements);

    /// <summary>Throws for a stream that is damaged or holds a type that is not allowed.</summary>
    public static object? Read(Stream stream, params Type[] allowedTypes) =>
        new NrbfReader(allowedTypes, stream.Length).Build(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(object));

    object? Build(object? stored, Type declared)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        var value = stored switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            SerializationRecord record => built.GetValueOrDefault(record.Id) ?? BuildRecord(record, declared),
            _ => stored,
        };

        var mayBeNull = !declared.IsValueType || Nullable.GetUnderlyingType(declared) is not null;
        return (value is null ? mayBeNull : declared.IsInstanceOfType(value))
            ? value
            : throw new SerializationException($"A stored value is not a {declared}.");
    }

    object BuildRecord(SerializationRecord record, Type declared)
    {
        var type = allowedTypes.Prepend(Nullable.GetUnderlyingType(declared) ?? declared)
            .FirstOrDefault(record.TypeNameMatches);
        return (record, type) switch
        {
            (ArrayRecord array, { IsSZArray: true }) => BuildArray(array, type),
            (ClassRecord members, not null) => IsList(type) ? BuildList(members, type) : BuildClass(members, type),
            _ => throw new SerializationException($"{record.TypeName.FullName} is not an allowed type."),
        };
    }

    Array BuildArray(ArrayRecord record, Type type)
    {
        var length = record.Lengths[0];
        elementsLeft -= length;
        if (elementsLeft < 0)
            throw new SerializationException("The stream claims more elements than it can hold.");

        var stored = record.GetArray(type);
        var array = Array.CreateInstanceFromArrayType(type, length);
        built[record.Id] = array;
        for (var i = 0; i < length; i++)
            array.SetValue(Build(stored.GetValue(i), type.GetElementType()!), i);
        return array;
    }

    // Filled through its own operations, so that a damaged size can't leave a list that contradicts itself.
    IList BuildList(ClassRecord record, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        built[record.Id] = list;
        var size = record.GetInt32("_size");
        var items = Build(record.GetRawValue("_items"), type.GenericTypeArguments[0].MakeArrayType()) as Array;
        if (items is null || size < 0 || size > items.Length)
            throw new SerializationException("A list's size does not fit its items.");

        for (var i = 0; i < size; i++)
            list.Add(items.GetValue(i));
        return list;
    }

    object BuildClass(ClassRecord record, Type type)
    {
        var fields = FieldsOf(type);
        var instance = built[record.Id] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields)
            field.SetValue(instance, Build(record.GetRawValue(NameOf(field, type)), field.FieldType));
        return instance;
    }
}

using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>Makes a dormant copy of a tree, in which every reference into the tree points into the copy.</summary>
sealed class DeepCopy
{
    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    static readonly Dictionary<Type, Func<DeepCopy, object, object>?> CopiersByType = [];

    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Of(SceneObject original)
    {
        var work = new DeepCopy();
        var copy = work.CopyTree(original, parent: null);
        foreach (var pair in work.components)
            work.CopyFields(pair.Original, pair.Copy);
        return copy;
    }

    static FieldInfo[] CopiedFields(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields))
            return fields;

        var isComponent = type.IsSubclassOf(typeof(Component));
        return FieldsByType[type] = [.. Members.FieldsOf(type).Where(field => !isComponent || IsSetting(field))];
    }

    static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;

        // A property's own field is named "<Name>k__BackingField". One with a hidden setter holds running state.
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(
                field.Name[1..field.Name.IndexOf('>')],
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            : null;
        return property is not null && (property.SetMethod?.IsPublic ?? true);
    }

    /// <summary>How values of a type are copied; none for values that original and copy share.</summary>
    static Func<DeepCopy, object, object>? CopierFor(Type type)
    {
        if (type.IsSubclassOf(typeof(Delegate)))
            return static (work, value) => work.CopyDelegate((Delegate)value);
        if (type.IsArray)
            return static (work, value) => work.CopyArray((Array)value);

        if (type.IsGenericType && type.GetGenericTypeDefinition() is var open)
        {
            if (open == typeof(List<>) || open == typeof(HashSet<>) || open == typeof(Queue<>))
                return static (work, value) => work.CopySequence((IEnumerable)value);
            if (open == typeof(Dictionary<,>))
                return static (work, value) => work.CopyDictionary((IDictionary)value);
        }

        var isCopied = type.IsValueType
            ? Members.FieldsOf(type).Any(field => !field.FieldType.IsValueType)
            : type.IsDefined(typeof(CopiedAttribute)) || IsClosure(type);
        return isCopied ? static (work, value) => work.CopyPlainObject(value) : null;
    }

    static bool IsClosure(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && Members.FieldsOf(type).Any();

    SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPlacement()) { Active = original.Active };
        copy.Transform.SetParent(parent);
        counterparts[original] = copy;
        counterparts[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            counterparts[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
            CopyTree(child.Owner, copy.Transform);
        return copy;
    }

    void CopyFields(object original, object copy)
    {
        foreach (var field in CopiedFields(original.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
    }

    object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        if (value is not ValueType && counterparts.TryGetValue(value, out var counterpart))
            return counterpart;

        var type = value.GetType();
        if (!CopiersByType.TryGetValue(type, out var copier))
            CopiersByType[type] = copier = value is IDestructible ? null : CopierFor(type);
        return copier is null ? value : counterparts[value] = copier(this, value);
    }

    object CopyPlainObject(object original)
    {
        var copy = counterparts[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        CopyFields(original, copy);
        return copy;
    }

    Delegate CopyDelegate(Delegate original) =>
        Delegate.Combine([.. original.GetInvocationList().Select(call =>
            CopyValue(call.Target) is var target && target != call.Target
                ? call.Method.CreateDelegate(call.GetType(), target)
                : call)])!;

    Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (copy.Rank == 1 && !original.GetType().GetElementType()!.IsPrimitive)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }

        return copy;
    }

    object CopySequence(IEnumerable original)
    {
        var type = original.GetType();
        var copy = Activator.CreateInstance(type)!;
        foreach (var item in original)
        {
            if (copy is IList list)
                list.Add(CopyValue(item));
            else
                (type.GetMethod("Add") ?? type.GetMethod("Enqueue"))!.Invoke(copy, [CopyValue(item)]);
        }

        return copy;
    }

    IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }
}

/*
 * Copies a scene tree in two passes. CopyTree first builds every object with fresh components and
 * records each original with its twin; then the fields of each component pair are filled, and
 * CopyValue swaps a recorded reference for its twin. A field may point anywhere in the tree, so
 * the second pass must wait until the whole tree has twins. What is worked out per type stays in
 * static dictionaries without a lock, so copies must not run on several threads at once.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>Makes a dormant copy of a tree, in which every reference into the tree points into the copy.</summary>
sealed class DeepCopy
{
    static readonly Dictionary<Type, FieldCopier> CopiersOfFields = [];
    static readonly Dictionary<Type, Func<DeepCopy, object, object>?> CopiersByType = [];
    static readonly Dictionary<Type, Func<object>> MakersByType = [];

    // A component's constructor may copy another tree while this one is made, so each copy borrows work of its own.
    static readonly Stack<DeepCopy> Spare = new();

    /// <summary>
    /// Compares by identity, so that two equal but separate objects keep separate copies. Copied
    /// collections and closures are entered as well, so a list that two components share is also
    /// shared by their twins.
    /// </summary>
    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    [MethodImpl(HotPath.Optimized)]
    public static SceneObject Of(SceneObject original)
    {
        var work = Spare.TryPop(out var spare) ? spare : new DeepCopy();
        try
        {
            var copy = work.CopyTree(original, parent: null);
            foreach (var pair in work.components)
                work.CopyFields(pair.Original, pair.Copy);
            return copy;
        }
        finally
        {
            // Runs on failure too: a leftover entry would hand the next copy a twin from this
            // tree.
            work.counterparts.Clear();
            work.components.Clear();
            Spare.Push(work);
        }
    }

    static FieldCopier CopierOfFields(Type type)
    {
        if (CopiersOfFields.TryGetValue(type, out var copier))
            return copier;

        var isComponent = type.IsSubclassOf(typeof(Component));
        var fields = Members.FieldsOf(type).Where(field => !isComponent || IsSetting(field));
        return CopiersOfFields[type] = new FieldCopier(type, fields, IsShared);
    }

    /// <summary>
    /// Whether every value that a field can hold is one that original and copy share, so that no lookup can find a
    /// counterpart for it. Only a value type or a sealed class pins down what the field holds.
    /// </summary>
    static bool IsShared(FieldInfo field) => IsShared(field.FieldType);

    /// <inheritdoc cref="IsShared(FieldInfo)"/>
    static bool IsShared(Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (type.IsValueType)
            return type.IsAssignableTo(typeof(IDestructible)) || CopierOf(type) is null;
        // An int or a string is shared. A SceneObject field is not, though its class is sealed,
        // because the object may have a twin.
        return type.IsSealed && !type.IsAssignableTo(typeof(IDestructible)) && CopierOf(type) is null;
    }

    static Func<DeepCopy, object, object>? CopierOf(Type type)
    {
        // Destructible things get no copier; a reference to one changes only if CopyTree gave it a
        // twin.
        if (!CopiersByType.TryGetValue(type, out var copier))
            CopiersByType[type] = copier = type.IsAssignableTo(typeof(IDestructible)) ? null : CopierFor(type);
        return copier;
    }

    /// <summary>Calls the constructor without arguments, public or not.</summary>
    static Func<object> MakerOf(Type type)
    {
        if (MakersByType.TryGetValue(type, out var maker))
            return maker;

        var constructor = type.GetConstructor(Members.AnyInstance, Type.EmptyTypes);
        if (constructor is null)
            return MakersByType[type] = () => Activator.CreateInstance(type, nonPublic: true)!;

        var method = new DynamicMethod($"Make{type.Name}", typeof(object), Type.EmptyTypes, typeof(DeepCopy), skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        return MakersByType[type] = method.CreateDelegate<Func<object>>();
    }

    /// <summary>
    /// Of Component's own fields this accepts the one behind Enabled, whose setter is public, and
    /// refuses stage and those behind Owner and IsRunning. A public property without a setter is
    /// accepted.
    /// </summary>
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

        // A struct needs copying when one of its own fields is of a reference type, as that
        // reference may lead into the tree.
        var isCopied = type.IsValueType
            ? Members.FieldsOf(type).Any(field => !field.FieldType.IsValueType)
            : type.IsDefined(typeof(CopiedAttribute)) || IsClosure(type);
        return isCopied ? static (work, value) => work.CopyPlainObject(value) : null;
    }

    /// <summary>
    /// Captured variables can refer to the tree, so a closure must be copied for the twin's handler
    /// to act on the twin. A lambda that captures nothing has no instance fields to change and
    /// stays shared.
    /// </summary>
    static bool IsClosure(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && Members.FieldsOf(type).Any();

    [MethodImpl(HotPath.Optimized)]
    SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPlacement()) { Active = original.Active };
        copy.Transform.SetParent(parent);
        counterparts[original] = copy;
        counterparts[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            // The new object is dormant, so Add runs no creation step and the twin's fields can be
            // filled before its first one.
            var twin = copy.Add((Component)MakerOf(component.GetType())());
            counterparts[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
            CopyTree(child.Owner, copy.Transform);
        return copy;
    }

    void CopyFields(object original, object copy) => CopierOfFields(original.GetType()).Copy(this, original, copy);

    [MethodImpl(HotPath.Optimized)]
    internal object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        if (value is not ValueType && counterparts.TryGetValue(value, out var counterpart))
            return counterpart;

        return CopierOf(value.GetType()) is { } copier ? counterparts[value] = copier(this, value) : value;
    }

    object CopyPlainObject(object original)
    {
        // Recorded before its fields are copied, so that a cycle ends: if A refers to B and B back
        // to A, B's field finds A's unfinished copy. No constructor runs, because every field is
        // about to be written.
        var copy = counterparts[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        CopyFields(original, copy);
        return copy;
    }

    /// <summary>
    /// Rebinds each call whose target has a copy and keeps the order of calls. A static method has
    /// a null target and is kept, as is a call on a component outside the tree.
    /// </summary>
    Delegate CopyDelegate(Delegate original) =>
        Delegate.Combine([.. original.GetInvocationList().Select(call =>
            CopyValue(call.Target) is var target && target != call.Target
                ? call.Method.CreateDelegate(call.GetType(), target)
                : call)])!;

    Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        var element = original.GetType().GetElementType()!;
        // The clone already holds the original's elements, which is enough when those are shared.
        // Arrays of several dimensions also stop here, with their elements as they are.
        if (copy.Rank != 1 || element.IsPrimitive || IsShared(element))
            return copy;

        if (original is object?[] items)
        {
            var copies = (object?[])copy;
            for (var i = 0; i < items.Length; i++)
                copies[i] = CopyValue(items[i]);
        }
        else
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }

        return copy;
    }

    [MethodImpl(HotPath.Optimized)]
    object CopySequence(IEnumerable original)
    {
        var type = original.GetType();
        var copy = MakerOf(type)();
        foreach (var item in original)
        {
            // A List is an IList; HashSet offers Add and Queue only Enqueue. Adding item by item
            // files each copy in a set under its own hash and keeps a queue's order.
            if (copy is IList list)
                list.Add(CopyValue(item));
            else
                (type.GetMethod("Add") ?? type.GetMethod("Enqueue"))!.Invoke(copy, [CopyValue(item)]);
        }

        return copy;
    }

    IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)MakerOf(original.GetType())();
        // Keys are translated too, so a dictionary keyed by components of the tree becomes keyed
        // by their twins.
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }
}

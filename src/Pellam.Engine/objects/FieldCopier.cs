using System.Reflection;
using System.Reflection.Emit;

namespace Pellam.Engine;

/// <summary>
/// Carries the copied fields of one type from an original to its copy. A copy of a piece runs this for every component
/// of its tree, so it is compiled once per type rather than going through reflection field by field.
/// </summary>
sealed class FieldCopier
{
    static readonly MethodInfo CopyValue =
        typeof(DeepCopy).GetMethod(nameof(DeepCopy.CopyValue), BindingFlags.Instance | BindingFlags.NonPublic)!;

    readonly Action<DeepCopy, object, object> copy;

    /// <param name="isShared">Whether a field's values are always taken over as they are, whatever they hold.</param>
    public FieldCopier(Type type, IEnumerable<FieldInfo> fields, Func<FieldInfo, bool> isShared)
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(DeepCopy), typeof(object), typeof(object)], typeof(DeepCopy), skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            // The copy, the work for a value that needs it, then the original's value.
            LoadAs(il, OpCodes.Ldarg_2, type);
            var isCopied = !isShared(field);
            if (isCopied)
                il.Emit(OpCodes.Ldarg_0);
            LoadAs(il, OpCodes.Ldarg_1, type);
            il.Emit(OpCodes.Ldfld, field);
            if (isCopied)
                EmitCopy(il, field.FieldType);
            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        copy = method.CreateDelegate<Action<DeepCopy, object, object>>();
    }

    public void Copy(DeepCopy work, object original, object copied) => copy(work, original, copied);

    /// <summary>Loads an argument as the type whose fields are reached, inside the box for a value type.</summary>
    static void LoadAs(ILGenerator il, OpCode argument, Type type)
    {
        il.Emit(argument);
        il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
    }

    static void EmitCopy(ILGenerator il, Type fieldType)
    {
        if (fieldType.IsValueType)
            il.Emit(OpCodes.Box, fieldType);
        il.Emit(OpCodes.Call, CopyValue);
        il.Emit(fieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, fieldType);
    }
}

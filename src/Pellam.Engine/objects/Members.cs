using System.Reflection;

namespace Pellam.Engine;

static class Members
{
    public const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every instance field of a type, the private ones of its bases included.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
                yield return field;
        }
    }
}

/// <summary>Marks a field that an inspecting tool is to read and write through the property of that name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GetSetAttribute(string name) : Attribute
{
    public readonly string name = name;
    public bool dirty;
}

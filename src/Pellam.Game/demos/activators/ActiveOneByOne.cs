namespace WemboDemo;

/// <summary>Switches groups of objects, each after its own delay.</summary>
public sealed class ActiveOneByOne : BaseActive
{
    public Entry[] Entries { get; set; } = [];

    public override void WemboStartDo()
    {
        foreach (var entry in Entries)
            StartRoutine(SwitchLater(entry));
    }

    static IEnumerator<Wait> SwitchLater(Entry entry)
    {
        yield return Wait.Seconds(entry.Delay);
        foreach (var target in entry.Objects)
            target.Active = !entry.Active;
    }

    /// <param name="Active">The state that the objects are taken out of: false switches them on.</param>
    public readonly record struct Entry(List<SceneObject> Objects, bool Active, float Delay);
}

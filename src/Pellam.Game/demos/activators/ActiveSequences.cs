namespace WemboDemo;

/// <summary>Switches the next object of a list on each call, and starts over after the last.</summary>
public sealed class ActiveSequences : BaseActive
{
    public int index;

    public Entry[] Entries { get; set; } = [];

    public override void WemboStartDo()
    {
        if (Entries.Length == 0)
            return;

        var (target, active) = Entries[index];
        target.Active = !active;
        index = (index + 1) % Entries.Length;
    }

    /// <param name="Active">The state that the object is taken out of: false switches it on.</param>
    public readonly record struct Entry(SceneObject Target, bool Active);
}

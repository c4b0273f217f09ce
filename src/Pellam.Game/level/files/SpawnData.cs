/// <summary>One spawn point, or at position (-1, -1) the default record that points may share.</summary>
public sealed class SpawnData
{
    public const int DefaultPosition = -1;

    public int r;
    public int c;

    /// <summary>1: the point takes its queue, weights, specials and schedule from the default record.</summary>
    public int f;

    /// <summary>The weights, by element id, of what is drawn when nothing is queued.</summary>
    public Dictionary<int, int> p = [];

    /// <summary>The elements that come first, in this order.</summary>
    public List<int> l = [];

    /// <summary>The specials that the schedule may spawn; each entry's amount is its weight.</summary>
    public Dictionary<int, CreateData> d = [];

    public CreateData h = new();

    /// <summary>Whether the board shows a marker above the point.</summary>
    public bool isVisible;

    public bool IsDefaultRecord() => r == DefaultPosition && c == DefaultPosition;
}

/// <summary>A schedule of specials: <see cref="a"/> of them every <see cref="i"/> rounds, offset by <see cref="s"/>.</summary>
public sealed class CreateData
{
    public int s;
    public int i;
    public int a;
}

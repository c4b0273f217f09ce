/// <summary>The open and the closed list of a search. A head is no point of the grid: the points follow it.</summary>
public sealed class AstarList
{
    public readonly AstarListNode openHead = new();
    public readonly AstarListNode closedHead = new();
}

/// <summary>A point that a search has reached.</summary>
public sealed class AstarListNode
{
    public int x;
    public int y;

    /// <summary>Steps from the start.</summary>
    public int f;

    /// <summary>The Manhattan distance to the end.</summary>
    public int g;

    /// <summary>The sum of <see cref="f"/> and <see cref="g"/>.</summary>
    public int h;

    /// <summary>The node that this one was reached from.</summary>
    public AstarListNode? father;

    public AstarListNode? next;
}

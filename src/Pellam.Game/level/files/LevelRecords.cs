/// <summary>One position of the grid.</summary>
public sealed class CellData
{
    public int r;
    public int c;

    /// <summary>The element id in each layer. A large element is written once, at its top-left cell.</summary>
    public Dictionary<int, int> e = [];

    /// <summary>The cell's direction as a number; 0 means that the board has no cell here.</summary>
    public int d = 1;
}

/// <summary>An objective: <see cref="q"/> of the element <see cref="e"/>.</summary>
public sealed class ObjectiveData
{
    public int e;
    public int q;
}

/// <summary>A collect target: the curtain at a position lifts after <see cref="q"/> of <see cref="e"/>.</summary>
public sealed class TargetData
{
    public int r;
    public int c;
    public int e;
    public int q;
}

/// <summary>The portals as indexes into the sub-map's cell list. Entrance i pairs with exit i.</summary>
public sealed class PortalData
{
    public List<int> e = [];
    public List<int> o = [];
}

/// <summary>How the colours of random pieces are drawn.</summary>
public sealed class ColorRateData
{
    /// <summary>Above 0, the colours change places with each other when the level starts.</summary>
    public int r = -1;

    /// <summary>The weights by element id. The game matches them to the colours by their order alone.</summary>
    public Dictionary<int, int> e = [];
}

/// <summary>A collector point.</summary>
public sealed class PointData(int r, int c)
{
    public int r = r;
    public int c = c;
}

/// <summary>A cell's setting in the level file. <see cref="Empty"/> is a hole in the board.</summary>
public enum CellDirection
{
    Empty,
    Down,
    Left,
    Up,
    Right,
    PortalEntrance,
    PortalExit,
}

public enum CellState
{
    /// <summary>A piece may enter.</summary>
    Empty,

    /// <summary>Taken or closed.</summary>
    HasCell,
}

/// <summary>The kind of a drop link: straight or through a portal, diagonal, or in a search either.</summary>
public enum CellDistance
{
    Close,
    Middle,
    All,
}

public enum DropType
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// What a player did to the board: the two things that cost a move, and the others that a replay must make again.
/// The numbers are those of the replay files, so a kind is only ever added, with a number of its own.
/// </summary>
public enum OperationType
{
    exchange,
    click,

    /// <summary>The test scene's secondary press, which removes the cell's middle element.</summary>
    remove,
    hammer,
    bow,
    cannon,
    hat,

    /// <summary>The tap that ends the end-of-level bonus with the win.</summary>
    skip,
}

public enum GameRunState
{
    ready,
    running,
}

/// <summary>The booster that the player is aiming. Its item id is the value plus 6.</summary>
public enum BosterUsingState
{
    None,
    Hammer,
    Bow,
    Cannon,
    Hat,
}

public enum BoardEnum
{
    Init,
    Playing,
    Droping,
    Ending,
}

/// <summary>The two things that cost a move.</summary>
public enum OperationType
{
    exchange,
    click,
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

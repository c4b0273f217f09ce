/// <summary>The board's measures. Lengths are world units and times are seconds.</summary>
public static class Constants
{
    /// <summary>The first grid index, which runs from left to right.</summary>
    public const int Rows = 9;

    /// <summary>The second grid index, which runs from the bottom up.</summary>
    public const int Columns = 11;

    public const int Side = 2;
    public const float BOARD_OFFSET_X = 0;
    public const float BOARD_OFFSET_Y = -1.5f;

    /// <summary>How far, on the screen, a drag goes before it picks a neighbour.</summary>
    public const float MouseOffset = 35;

    public const float MoveSpeed = 13;

    /// <summary>What a falling piece gains in speed each frame.</summary>
    public const float Accelerate = 0.5f;

    public const float SCALE_DELAYED_TIME = 0.1f;
    public const float ROCKET_DELAYED_TIME = 0.05f;
    public const float ROCKET_SPEED = 10;
    public const float ROCKET_ACCELERATED = 3;
    public const float EXCHANGE_DELAYED_TIME = 0.1f;
    public const float SHUFFLE_TIME = 0.5f;
    public const float PROPELLER_SPEED = 0.5f;
    public const float BORN_TIME = 0.1f;
    public const float LIGHTBALL_CONVERT_DELAYED = 0.1f;
    public const float LIGHTBALL_MOVE_DELAYED = 0.2f;
    public const float HAMMER_DELAYED_TIME = 0.5f;

    /// <summary>The time between two steps of an explode matrix.</summary>
    public const float EXPLODE_COEFFICIENT = 0.1f;

    public const float SHAKERATE = 0.1f;
    public const float SHAKE_DERTA_TIME = 0.1f;
    public const float BOARD_SHAKE_TIME = 0.01f;
    public const float BOARD_SHAKERATE = 0.3f;
    public const float BOARD_SHAKE_DERTA_TIME = 0.01f;

    public const int BRUSH_SPRITE = 0;
    public const int BIRTH_SPRITE = 57;
    public const int COLLECTOR_SPRITE = 117;
    public const int REMOVE_COLLECTOR_SPRITE = 127;
    public const int REMOVE_SPAWNER_SPRITE = 128;

    public const int PORTAL_ENTRANCE_ELEMENT_ID = 60;
    public const int PORTAL_EXIT_ELEMENT_ID = 61;
    public const int COLLECTOR_ELEMENT_ID = 1002;
}

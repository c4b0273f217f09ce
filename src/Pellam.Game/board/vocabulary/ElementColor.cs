/// <summary>The colour of an element. The numbers are those of the tables and the level files.</summary>
public enum ElementColor
{
    None = 0,
    Red = 1,
    Blue = 2,
    Green = 3,
    Yellow = 4,
    Pink = 5,
    Orange = 6,

    /// <summary>Counts as every colour.</summary>
    All = 7,
}

// The element table and the level files hold these values as plain numbers, so their order is fixed.

/// <summary>Where in a cell an element lies, from the top down. A cell has no slot for <see cref="Side"/>.</summary>
public enum Layer
{
    Top,
    Mid,
    Floor,
    Bottom,
    Side,
}

public enum ElementType
{
    None,
    Normal,
    Special,
    Block,

    /// <summary>A placeholder for a plain piece that is drawn by the level's colour weights.</summary>
    Random,
}

/// <summary>The special pieces, from the weakest to the strongest.</summary>
public enum SpecialElementType
{
    None,
    Propeller,
    Vertical,
    Horizontal,
    Bomb,
    Rainbow,
}

public enum BlockType
{
    None,
    ColorBox,
    Egg,
    Grass,
}

namespace Pellam;

/// <summary>One colour of a palette: its swatch, its number and how much of it is painted.</summary>
public sealed class BookColorData : SelectableEntry
{
    public Color color;

    /// <summary>The colour number, on the colouring form.</summary>
    public int childNumber;

    public float percent;

    /// <summary>Called whenever <see cref="Percent"/> is set.</summary>
    public Action? onDataChangeed;

    public BookColorData(int number, Color color) : this(number, color, 0)
    {
    }

    public BookColorData(int number, Color color, float percent) =>
        (childNumber, this.color, this.percent) = (number, color, percent);

    public BookColorData(int number, float red, float green, float blue, float alpha)
        : this(number, new Color(red, green, blue, alpha))
    {
    }

    /// <summary>The painted fraction, from 0 to 1.</summary>
    public float Percent
    {
        get => percent;
        set
        {
            percent = value;
            onDataChangeed?.Invoke();
        }
    }
}

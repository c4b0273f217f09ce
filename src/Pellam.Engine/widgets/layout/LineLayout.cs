namespace Pellam.Engine;

/// <summary>
/// Lines the children up in a row from the left or in a column from the top. They keep their own lengths.
/// </summary>
public sealed class LineLayout : GroupLayout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool StretchesAcross { get; set; }

    protected override void Describe(ref HashCode inputs)
    {
        base.Describe(ref inputs);
        inputs.Add(HashCode.Combine((int)Axis, Spacing, StretchesAcross));
    }

    protected override void Arrange()
    {
        var length = Items.Sum(item => item.Size.Along(Axis)) + Spacing * Math.Max(0, Items.Count - 1);
        var area = MakeRoom(Axis.Compose(length, Items.Select(Breadth).DefaultIfEmpty().Max()));
        var covered = 0f;
        foreach (var item in Items)
        {
            var (along, across) = (item.Size.Along(Axis), Breadth(item));
            var offset = Axis.Compose(
                Axis == Axis.Horizontal ? covered : length - covered - along,
                (area.Size.Across(Axis) - across) * Align.Fraction().Across(Axis));
            Place(item, new Rect(area.Min + offset, Axis.Compose(along, across)));
            covered += along + Spacing;
        }
    }

    float Breadth(AnchoredRect item) => (StretchesAcross ? Inner.Size : item.Size).Across(Axis);
}

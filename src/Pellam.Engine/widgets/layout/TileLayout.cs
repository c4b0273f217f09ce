namespace Pellam.Engine;

/// <summary>Lays the children out as a grid of equal tiles, row by row from the top left.</summary>
public sealed class TileLayout : GroupLayout
{
    /// <summary>Keeps a row that fits exactly from losing a tile through rounding.</summary>
    const float Slack = 0.01f;

    public Vector2 TileSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Tiles to a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Describe(ref HashCode inputs)
    {
        base.Describe(ref inputs);
        inputs.Add(HashCode.Combine(TileSize, Spacing, Columns));
    }

    protected override void Arrange()
    {
        var pitch = TileSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + Slack) / pitch.X));
        var counts = new Vector2(Math.Min(columns, Items.Count), (Items.Count + columns - 1) / columns);
        var area = MakeRoom(Vector2.Max(Vector2.Zero, counts * pitch - Spacing));
        for (var i = 0; i < Items.Count; i++)
        {
            var corner = new Vector2(area.X + i % columns * pitch.X, area.Top - i / columns * pitch.Y - TileSize.Y);
            Place(Items[i], new Rect(corner, TileSize));
        }
    }
}

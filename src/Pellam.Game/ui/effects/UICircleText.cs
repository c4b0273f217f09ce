/// <summary>Bends a label onto a circle whose top is the label's middle.</summary>
public sealed class UICircleText : GlyphEffect
{
    const int CornersPerGlyph = 4;

    public int radius = 100;

    /// <summary>The length of arc for each unit of the straight line.</summary>
    public float spaceCoff = 1;

    public override void Reshape(Span<Vector2> corners)
    {
        if (radius == 0)
            return;

        for (; corners.Length >= CornersPerGlyph; corners = corners[CornersPerGlyph..])
        {
            var centre = (corners[0] + corners[2]) / 2;
            var clockwise = centre.X * spaceCoff / radius;
            var onCircle = new Vector2(radius * MathF.Sin(clockwise), centre.Y + radius * (MathF.Cos(clockwise) - 1));
            var turn = Matrix3x2.CreateRotation(-clockwise);
            foreach (ref var corner in corners[..CornersPerGlyph])
                corner = onCircle + Vector2.Transform(corner - centre, turn);
        }
    }
}

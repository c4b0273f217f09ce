namespace Pellam.Engine;

/// <summary>A convex shape of flat faces that fits the cube of side 1 around the origin.</summary>
public sealed class Solid
{
    const int Sectors = 20;
    const int Bands = 10;
    const float DarkSquare = 0.93f;

    Solid(IEnumerable<Face> faces) => Faces = [.. faces];

    public static Solid Box { get; } = new(BoxFaces());

    public static Solid Ball { get; } = Lathed(
        [.. Enumerable.Range(0, Bands + 1).Select(band => float.SinCosPi((float)band / Bands))
            .Select(angle => new Vector2(angle.SinPi, -angle.CosPi) / 2)]);

    /// <summary>Stands on the y axis.</summary>
    public static Solid Cylinder { get; } = Lathed(new(0, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(0, 0.5f));

    /// <summary>Points up the y axis.</summary>
    public static Solid Cone { get; } = Lathed(new(0, -0.5f), new(0.5f, -0.5f), new(0, 0.5f));

    internal Face[] Faces { get; }

    /// <summary>A box whose top is divided into light and dark squares, which make movement over it visible.</summary>
    public static Solid ChequeredBox(int columns, int rows)
    {
        var squares =
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            select new Face(
                Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row),
                Shade: (column + row) % 2 == 0 ? 1 : DarkSquare);
        return new Solid(BoxFaces().Where(face => face.Normal.Y <= 0).Concat(squares));

        Vector3 Corner(int column, int row) => new((float)column / columns - 0.5f, 0.5f, (float)row / rows - 0.5f);
    }

    static IEnumerable<Face> BoxFaces()
    {
        Vector3[] halves = [Vector3.UnitX / 2, Vector3.UnitY / 2, Vector3.UnitZ / 2];
        for (var axis = 0; axis < halves.Length; axis++)
        {
            var (n, u, v) = (halves[axis], halves[(axis + 1) % 3], halves[(axis + 2) % 3]);
            yield return new Face(n - u - v, n + u - v, n + u + v, n - u + v);
            yield return new Face(-n - u - v, -n - u + v, -n + u + v, -n + u - v);
        }
    }

    /// <param name="outline">Radius and height, from the bottom up.</param>
    static Solid Lathed(params Vector2[] outline)
    {
        return new Solid(
            from band in Enumerable.Range(0, outline.Length - 1)
            from sector in Enumerable.Range(0, Sectors)
            select new Face(
                Corner(band, sector), Corner(band + 1, sector),
                Corner(band + 1, sector + 1), Corner(band, sector + 1)));

        Vector3 Corner(int band, int sector)
        {
            var (sin, cos) = float.SinCosPi(2f * sector / Sectors);
            return new Vector3(outline[band].X * cos, outline[band].Y, outline[band].X * sin);
        }
    }

    /// <summary>Four corners, clockwise as seen from outside. Two of them may be the same.</summary>
    internal readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 D, float Shade = 1)
    {
        public Vector3 Normal => Vector3.Cross(C - A, D - B);

        public Face Transformed(in Matrix4x4 matrix) => new(
            Vector3.Transform(A, matrix),
            Vector3.Transform(B, matrix),
            Vector3.Transform(C, matrix),
            Vector3.Transform(D, matrix),
            Shade);
    }
}

namespace VelKit.Utils;

public enum Direction
{
    None,
    Up,
    Down,
    Left,
    Right,
    LeftUp,
    RightUp,
    LeftDown,
    RightDown,
}

/// <summary>The eight directions as enumeration values, numbers and vectors.</summary>
public static class DirectionUtil
{
    const float SquaredTolerance = 9.99999944e-11f;

    public static readonly Vector2 v2None = Vector2.Zero;
    public static readonly Vector2 v2LeftUp = new(-1, 1);
    public static readonly Vector2 v2RightUp = new(1, 1);
    public static readonly Vector2 v2LeftDown = new(-1, -1);
    public static readonly Vector2 v2RightDown = new(1, -1);

    public static Vector2 dirToV2(Direction dir) => dir switch
    {
        Direction.Up => new Vector2(0, 1),
        Direction.Down => new Vector2(0, -1),
        Direction.Left => new Vector2(-1, 0),
        Direction.Right => new Vector2(1, 0),
        Direction.LeftUp => v2LeftUp,
        Direction.RightUp => v2RightUp,
        Direction.LeftDown => v2LeftDown,
        Direction.RightDown => v2RightDown,
        _ => v2None,
    };

    public static Direction v2ToDir(Vector2 v)
    {
        for (var dir = Direction.Up; dir <= Direction.RightDown; dir++)
        {
            if (Vector2.DistanceSquared(dirToV2(dir), v) < SquaredTolerance)
                return dir;
        }

        return Direction.None;
    }

    public static Direction intToDir(int n) => Enum.IsDefined((Direction)n) ? (Direction)n : Direction.None;

    public static Vector2 intToV2(int n) => dirToV2(intToDir(n));

    public static int dirToInt(Direction dir) => (int)dir;

    public static int v2ToInt(Vector2 v) => dirToInt(v2ToDir(v));

    public static Direction GetOppositeDiretion(Direction dir) => v2ToDir(-dirToV2(dir));

    public static bool isSameLine(Direction dir1, Direction dir2) => dir1 == dir2 || dir1 == GetOppositeDiretion(dir2);
}

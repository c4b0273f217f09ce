namespace Pellam.Engine;

/// <summary>An orthographic view of the world along its object's forward axis, filling the screen.</summary>
public class Camera : Component
{
    static readonly List<Camera> Running = [];

    /// <summary>The running camera of least depth, and of several the newest.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
                main = main is null || camera.Depth <= main.Depth ? camera : main;
            return main;
        }
    }

    /// <summary>The running cameras in the order in which they draw.</summary>
    internal static List<Camera> InDrawingOrder
    {
        get
        {
            Running.Sort(static (a, b) => (a.Depth, a.CreationOrder).CompareTo((b.Depth, b.CreationOrder)));
            return Running;
        }
    }

    /// <summary>The orthographic size: half of the visible height, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>A camera of greater depth draws later.</summary>
    public float Depth { get; set; }

    /// <summary>What the camera clears the screen to; none draws over the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>The size of the visible area in world units.</summary>
    public Vector2 ViewSize => Screen.Size / UnitsPerWorldUnit;

    /// <summary>Screen units to one world unit.</summary>
    public float UnitsPerWorldUnit => Screen.Height / (2 * HalfHeight);

    /// <summary>Takes a world point to its screen point, with the distance in front of the camera as z.</summary>
    public Matrix4x4 WorldToScreen =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation))
        * Matrix4x4.CreateScale(UnitsPerWorldUnit, UnitsPerWorldUnit, 1)
        * Matrix4x4.CreateTranslation((Screen.Size / 2).WithZ());

    public virtual Vector2 ToScreen(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToScreen).XY;

    /// <summary>The world point that lies at a distance in front of the camera under a screen point.</summary>
    public virtual Vector3 ToWorld(Vector2 screenPoint, float distance = 0) =>
        Transform.Position
        + Vector3.Transform(((screenPoint - Screen.Size / 2) / UnitsPerWorldUnit).WithZ(distance), Transform.Rotation);

    /// <summary>The line of sight through a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ToWorld(screenPoint);
        return new Ray(origin, (ToWorld(screenPoint, distance: 1) - origin).Direction);
    }

    /// <summary>Takes over another camera's settings and its place in the world.</summary>
    public void Imitate(Camera other)
    {
        (HalfHeight, Depth, Background) = (other.HalfHeight, other.Depth, other.Background);
        (Transform.Position, Transform.Rotation) = (other.Transform.Position, other.Transform.Rotation);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

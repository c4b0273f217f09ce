/*
 * Turns each running solid into flat-coloured screen quads, with no depth buffer in play. Draw
 * moves every face into view space, where the eye is the origin and z is depth, and drops those
 * turned away. Fill then cuts the rest at the near distance and projects them. Because later quads
 * cover earlier ones, the picture depends on the order that SolidOrder gives.
 */
namespace Pellam.Engine;

/// <summary>A view in which far things look smaller. It shows solids, lit by one sun, and nothing else.</summary>
public sealed class PerspectiveCamera : Camera
{
    const float NearDistance = 0.3f;
    const float AmbientLight = 0.66f;

    static readonly Vector3 ToSun = new Vector3(-0.35f, 0.85f, -0.4f).Direction;

    readonly SolidOrder order = new();

    /// <summary>The angle from the bottom of the screen to its top, in degrees.</summary>
    public float ViewAngle { get; set; } = 45;

    /// <summary>Screen units to one world unit at a distance of 1.</summary>
    float FocalLength => Screen.Height / (2 * MathF.Tan(float.DegreesToRadians(ViewAngle / 2)));

    Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    public override Vector2 ToScreen(Vector3 worldPoint) =>
        Project(Vector3.Transform(worldPoint, WorldToView), FocalLength);

    /// <summary>
    /// Distance counts along the view axis, not along the slanted ray, so it undoes ToScreen when
    /// given the point's view depth; 0 gives the camera's own position.
    /// </summary>
    public override Vector3 ToWorld(Vector2 screenPoint, float distance = 0) =>
        Transform.Position
        + Vector3.Transform(((screenPoint - Screen.Size / 2) / FocalLength).WithZ(1) * distance, Transform.Rotation);

    internal void Draw(DrawList list)
    {
        // Fill hands over points that Project has already put on the screen.
        list.WorldToScreen = Matrix4x4.Identity;
        var (worldToView, focalLength) = (WorldToView, FocalLength);
        var toSun = Vector3.TransformNormal(ToSun, worldToView);
        foreach (var renderer in order.BackToFront(SolidRenderer.Running, worldToView))
        {
            var solidToView = renderer.SolidToWorld * worldToView;
            foreach (var ownFace in renderer.Solid.Faces)
            {
                var face = ownFace.Transformed(solidToView);
                // The eye is the origin, so A is also the line of sight to the face; a face seen
                // edge-on gives 0 and is skipped.
                if (Vector3.Dot(face.Normal, face.A) < 0)
                    Fill(list, face, renderer.Color * LightOn(face, toSun), focalLength);
            }
        }
    }

    static Vector2 Project(Vector3 viewPoint, float focalLength) =>
        viewPoint.XY * (focalLength / viewPoint.Z) + Screen.Size / 2;

    static Color LightOn(in Solid.Face face, Vector3 toSun)
    {
        var sunlight = Math.Max(0, Vector3.Dot(Vector3.Normalize(face.Normal), toSun));
        // A face turned from the sun keeps 0.66; at a cosine of 0.5 it gets 0.83, before its
        // shade.
        var light = float.Lerp(AmbientLight, 1, sunlight) * face.Shade;
        return new Color(light, light, light);
    }

    /// <summary>Draws the part of a face beyond the near distance. The cut can give it a fifth corner.</summary>
    static void Fill(DrawList list, in Solid.Face face, Color color, float focalLength)
    {
        // Each edge that enters adds two points and each that leaves adds one, so four edges never
        // exceed six.
        Span<Vector2> kept = stackalloc Vector2[6];
        var count = 0;
        var from = face.D;
        foreach (var to in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C, face.D])
        {
            // Depths on different sides can't be equal, so the division is sound: from 0.1 to 0.5
            // the cut is halfway.
            if (from.Z < NearDistance != to.Z < NearDistance)
                kept[count++] = Project(Vector3.Lerp(from, to, (NearDistance - from.Z) / (to.Z - from.Z)), focalLength);
            if (to.Z >= NearDistance)
                kept[count++] = Project(to, focalLength);
            from = to;
        }

        // Fans out from the first corner, two triangles per quad. Five corners give 0-1-2-3 and
        // 0-3-4-4, the last one repeated; none give nothing.
        for (var i = 1; i + 1 < count; i += 2)
        {
            ReadOnlySpan<Vector2> corners = [kept[0], kept[i], kept[i + 1], kept[Math.Min(i + 2, count - 1)]];
            list.Quad(Texture.White, Matrix4x4.Identity, corners, Rect.Unit, color);
        }
    }
}

namespace Pellam.Engine;

/// <summary>Shows a shaded solid to the perspective cameras. Intersecting solids may sort wrongly.</summary>
public sealed class SolidRenderer : Component
{
    public Solid Solid { get; set; } = Solid.Box;

    /// <summary>In local units.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public Color Color { get; set; } = Color.White;

    internal static List<SolidRenderer> Running { get; } = [];

    internal Matrix4x4 SolidToWorld => Matrix4x4.CreateScale(Size) * Transform.LocalToWorld;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

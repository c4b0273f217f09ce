namespace Pellam.Engine;

/// <summary>
/// Emits particles from the pivot of a widget and draws them on its canvas. Lengths are canvas units.
/// </summary>
public sealed class ParticleWidget : Graphic
{
    readonly ParticleCloud cloud = new();

    public ParticleWidget() => TakesPointer = false;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>The longer side of a particle at birth.</summary>
    public float StartSize { get; set; } = 40;

    /// <summary>How far from the pivot particles are born.</summary>
    public float Radius { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public int ParticleCount => cloud.Count;

    public void Play() => cloud.Start();

    /// <summary>Stops emitting. The particles that are out live on.</summary>
    public void Stop() => cloud.StopEmitting();

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        cloud.Clear();
    }

    protected override void OnLateFrame()
    {
        if (cloud.IsAlive)
            cloud.Advance(Style, Transform, StartSize, Radius);
    }

    protected override void Draw(DrawList list, Color tint) =>
        cloud.Draw(list, Style, Transform.LocalToWorld, Sprites, Color * tint);
}

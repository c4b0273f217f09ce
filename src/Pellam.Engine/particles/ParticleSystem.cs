using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>Emits and draws particles in the world. Playing and stopping reach the systems below it as well.</summary>
public sealed class ParticleSystem : Renderer
{
    static readonly ParticleStyle NoStyle = new();

    readonly ParticleCloud cloud = new();

    public ParticleStyle Style { get; set; } = NoStyle;

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>The longer side of a particle at birth, in local units.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>How far from the emitter particles are born.</summary>
    public float Radius { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public int ParticleCount => cloud.Count;

    /// <summary>Whether it has stopped emitting and its last particle is gone.</summary>
    public bool IsStopped => !cloud.IsAlive;

    /// <summary>Starts emitting from the beginning, and plays an audio source on the same object.</summary>
    public void Play() => InTree(Transform, static system => system.Start());

    /// <summary>Stops emitting. The particles that are out live on.</summary>
    public void Stop() => InTree(Transform, static system => system.cloud.StopEmitting());

    /// <summary>Takes away the particles that are out.</summary>
    public void Clear() => InTree(Transform, static system => system.cloud.Clear());

    protected internal override bool IsShownBy(Camera? camera) => camera is not null && cloud.Count > 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        cloud.StopEmitting();
        cloud.Clear();
    }

    [MethodImpl(HotPath.Optimized)]
    protected override void OnLateFrame()
    {
        if (cloud.IsAlive)
            cloud.Advance(Style, Transform, StartSize, Radius);
    }

    protected override void DrawShape(DrawList list) => cloud.Draw(list, Style, Transform.LocalToWorld, Sprites, Tint);

    static void InTree(Transform root, Action<ParticleSystem> action)
    {
        if (root.Owner.Get<ParticleSystem>() is { } system)
            action(system);
        foreach (var child in root.Children)
            InTree(child, action);
    }

    void Start()
    {
        cloud.Start();
        if (Owner.IsActiveInScene)
            Get<AudioSource>()?.Play();
    }
}

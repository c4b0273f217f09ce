/*
 * SceneLoader fires these from its step: a load ends in progress 1 and then loaded, or in failed
 * alone; unloading a scene that isn't loaded fires nothing.
 */
namespace Pellam.Framework;

/// <summary>How far a scene's load has come.</summary>
public sealed class SceneProgressEventArgs : OutcomeEventArgs<SceneProgressEventArgs>
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public override void Clear()
    {
        base.Clear();
        Progress = 0;
    }
}

public sealed class SceneLoadedEventArgs : OutcomeEventArgs<SceneLoadedEventArgs>;

public sealed class SceneFailedEventArgs : OutcomeEventArgs<SceneFailedEventArgs>;

public sealed class SceneUnloadedEventArgs : OutcomeEventArgs<SceneUnloadedEventArgs>;

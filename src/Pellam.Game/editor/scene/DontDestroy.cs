/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroy : Component
{
    static DontDestroy() => PerRun.Reset(() => firstEnterEditor = true);

    /// <summary>Holds until the first test play. Until then the editor opens on the designer list.</summary>
    public static bool firstEnterEditor { get; set; } = true;

    protected override void OnCreate() => Owner.KeepAcrossLoads();
}

/// <summary>Marks an object of the editor that is only there for debugging.</summary>
public sealed class DebugEditor : Component;

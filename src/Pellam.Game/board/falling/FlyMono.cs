/// <summary>
/// The base of flights that deliver something. While one exists the board is not at rest, and when one ends the
/// board looks again at what it left.
/// </summary>
public class FlyMono : BaseDelayMono
{
    static FlyMono() => PerRun.Reset(currentPropellers.Clear);

    public static HashSet<SceneObject> currentPropellers { get; } = [];

    protected override void OnCreate() => currentPropellers.Add(Owner);

    protected override void OnDestroyed()
    {
        currentPropellers.Remove(Owner);
        Utilities.CheckBoard();
    }
}

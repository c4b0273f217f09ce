namespace WemboDemo;

/// <summary>Keeps a list of objects all on or all off, and flips them on each call.</summary>
public sealed class ActiveSwitcher : BaseActive
{
    public bool gbActive;

    public List<SceneObject> Objects { get; set; } = [];

    public override void WemboStartDo()
    {
        gbActive = !gbActive;
        Apply();
    }

    protected override void OnCreate() => Apply();

    void Apply()
    {
        foreach (var target in Objects)
            target.Active = gbActive;
    }
}

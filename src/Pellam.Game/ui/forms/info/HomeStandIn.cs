namespace Pellam;

/// <summary>Puts the stand-in home form in place when the home scene loads, before the home procedure opens it.</summary>
public sealed class HomeStandIn : Component
{
    public Func<SceneObject> build = null!;

    protected override void OnCreate() => HomeLevelButton.StandInFor(ShellAssets.HomeForm, build);
}

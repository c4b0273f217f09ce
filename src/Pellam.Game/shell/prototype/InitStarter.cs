namespace Pellam;

/// <summary>Starts the prototype flow: it creates the level-index manager and goes on to level 1.</summary>
public sealed class InitStarter : Component
{
    protected override void OnCreate()
    {
        InitMgr.current?.InitCall();
        ClearSceneData.LoadLevelByIndex(1);
    }
}

namespace Pellam;

/// <summary>The procedure in which the game begins.</summary>
public sealed class ProcedureLaunch : Procedure
{
    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => Flow.ChangeTo<ProcedurePreload>();
}

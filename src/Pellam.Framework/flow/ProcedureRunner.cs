namespace Pellam.Framework;

/// <summary>Starts the state machine of the application's procedures at the end of the first frame.</summary>
public sealed class ProcedureRunner : FrameworkModule
{
    StateFlow? flow;

    /// <summary>The application's procedures. It begins in the first.</summary>
    public Procedure[] Procedures { get; set; } = [];

    public Procedure? Current => (Procedure?)flow?.Current;

    protected override void OnFirstEnabled() => StartRoutine(Begin());

    IEnumerator<Wait> Begin()
    {
        // By then every component of the start-up scene has set itself up.
        yield return Wait.EndOfFrame;

        flow = FrameworkRoot.Module<StateFlows>().Create([.. Procedures]);
        if (Procedures is [var entrance, ..])
            flow.ChangeTo(entrance);
    }
}

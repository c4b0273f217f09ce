namespace Pellam.Testing;

/// <summary>Takes a running game to where a test begins.</summary>
public static class GameFlow
{
    /// <summary>Runs through loading, or a change of scene, until the home screen is up.</summary>
    public static THost RunToHome<THost>(this THost host) where THost : GameHost
    {
        host.RunTo<ProcedureHome>();
        return host;
    }

    /// <summary>Runs until a procedure has been entered and the forms that it opens are there.</summary>
    public static void RunTo<TProcedure>(this GameHost host) where TProcedure : Procedure
    {
        host.RunUntil(() => GameEntry.Procedure.Current is TProcedure);
        host.Step();
    }

    /// <summary>Runs until a form is open, and returns it.</summary>
    public static TForm RunToForm<TForm>(this GameHost host) where TForm : UIFormLogic
    {
        host.RunUntil(() => GameEntry.UI.Find<TForm>() is not null);
        return GameEntry.UI.Find<TForm>()!;
    }
}

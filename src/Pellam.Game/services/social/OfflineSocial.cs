namespace Pellam;

/// <summary>The desktop's social service. It starts, and has no network behind it.</summary>
public sealed class OfflineSocial : ISocialService
{
    Action<bool>? gameShown;

    public bool HasStarted { get; private set; }

    public int Activations { get; private set; }

    public void Start(Action finished, Action<bool> gameShown)
    {
        Log.Info("No social service is attached.");
        (HasStarted, this.gameShown) = (true, gameShown);
        finished();
    }

    public void ReportActivation() => Activations++;

    /// <summary>Tells the game that it has been covered or uncovered, as a real service would.</summary>
    public void Deliver(bool isGameShown) => gameShown?.Invoke(isGameShown);
}

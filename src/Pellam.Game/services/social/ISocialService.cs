namespace Pellam;

/// <summary>A social network, which may cover the game with screens of its own.</summary>
public interface ISocialService
{
    bool HasStarted { get; }

    /// <param name="finished">Called when the attempt to start is over, whatever came of it.</param>
    /// <param name="gameShown">Called with false when the service covers the game, and true when it leaves.</param>
    void Start(Action finished, Action<bool> gameShown);

    void ReportActivation();
}

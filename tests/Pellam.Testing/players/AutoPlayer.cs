namespace Pellam.Testing;

public enum PlayerKind
{
    Greedy,
    Random,
}

/// <summary>Plays a level through the pointer.</summary>
public abstract class AutoPlayer
{
    public static AutoPlayer Create(PlayerKind kind, int seed) =>
        kind == PlayerKind.Greedy ? new GreedyPlayer(new Random(seed)) : new RandomPlayer(new Random(seed));

    /// <summary>Acts on a resting board, which offers these moves.</summary>
    public abstract void TakeTurn(TestSceneHost host, List<Move> moves);

    /// <summary>Spends at least one frame on a board that is not at rest.</summary>
    public virtual void Wait(TestSceneHost host) => host.Step();
}

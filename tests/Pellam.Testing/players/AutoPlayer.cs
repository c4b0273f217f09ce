namespace Pellam.Testing;

public enum PlayerKind
{
    Greedy,
    Random,

    /// <summary>The random player, acting on after the last move and while a hat deals, as the test scene allows.</summary>
    Restless,
}

/// <summary>Plays a level through the pointer.</summary>
public abstract class AutoPlayer
{
    public static AutoPlayer Create(PlayerKind kind, int seed) => kind switch
    {
        PlayerKind.Greedy => new GreedyPlayer(new Random(seed)),
        _ => new RandomPlayer(new Random(seed), isRestless: kind == PlayerKind.Restless),
    };

    /// <summary>Whether its input may land after the game has ended, which the test scene takes.</summary>
    public virtual bool ActsAfterTheEnd => false;

    /// <summary>Acts on a resting board, which offers these moves.</summary>
    public abstract void TakeTurn(TestSceneHost host, List<Move> moves);

    /// <summary>Spends at least one frame on a board that is not at rest.</summary>
    public virtual void Wait(TestSceneHost host) => host.Step();
}

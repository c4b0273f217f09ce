namespace Pellam.Testing;

/// <summary>Makes the move that does most for the objectives right now, and likes to earn and combine specials.</summary>
public sealed class GreedyPlayer(Random random) : AutoPlayer
{
    public override void TakeTurn(TestSceneHost host, List<Move> moves)
    {
        var judge = new MoveJudge(host.Board);
        moves.MaxBy(move => judge.ValueOf(move) + random.NextDouble())!.Play(host);
    }
}

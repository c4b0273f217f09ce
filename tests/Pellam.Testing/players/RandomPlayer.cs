namespace Pellam.Testing;

/// <summary>
/// Makes any move, and does not wait for the board: it drags, taps, removes pieces with the secondary button and
/// uses boosters while pieces fall.
/// </summary>
/// <param name="isRestless">
/// Whether it also acts where the game would take no input: after the last move and while a hat deals. The test scene
/// takes input whatever has happened, so a designer may.
/// </param>
public sealed class RandomPlayer(Random random, bool isRestless = false) : AutoPlayer
{
    const int FramesPerFidget = 14;
    const int TurnsPerBooster = 8;

    int boostersLeft = 6;

    /// <summary>Until this frame a hat is dealing. The booster bar covers the board meanwhile, so nothing is pressed.</summary>
    long hatDealtAt;

    bool IsHatDealing => !isRestless && Clock.Frame < hatDealtAt;

    public override bool ActsAfterTheEnd => isRestless;

    public override void TakeTurn(TestSceneHost host, List<Move> moves)
    {
        if (IsHatDealing)
            host.Step();
        else if (random.Next(TurnsPerBooster) == 0)
            UseBooster(host);
        else
            AnyOf(moves).Play(host);
    }

    public override void Wait(TestSceneHost host)
    {
        host.Step();
        // The test scene takes input whatever has happened; the player stops where the game would stop taking it, or,
        // restless, once the outcome is shown.
        if ((!PointCell.IsInPlay && !isRestless) || IsHatDealing || host.HasEnded)
            return;

        if (random.Next(FramesPerFidget) == 0)
            Fidget(host);
    }

    T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    Cell AnyCell(TestSceneHost host) => AnyOf(Array.FindAll(host.Board.Cells, cell => cell.IsShown));

    void Fidget(TestSceneHost host)
    {
        var cell = AnyCell(host);
        var (right, up) = AnyOf([(1, 0), (-1, 0), (0, 1), (0, -1)]);
        switch (random.Next(12))
        {
            case 0:
                UseBooster(host);
                break;
            case 3:
                host.Pointer.Click(Camera.Main!.ToScreen(cell.Centre), PointerButton.Secondary);
                break;
            case 1 or 2 when Move.AllOn(host.Board) is [_, ..] moves:
                AnyOf(moves).Play(host);
                break;
            case > 5 when cell.Beside(right, up) is { } neighbour:
                host.Drag(cell, neighbour);
                break;
            default:
                host.Tap(cell);
                break;
        }
    }

    void UseBooster(TestSceneHost host)
    {
        if (boostersLeft-- <= 0)
            return;

        var booster = AnyOf([BosterUsingState.Hammer, BosterUsingState.Bow, BosterUsingState.Cannon, BosterUsingState.Hat]);
        if (booster != BosterUsingState.Hat)
        {
            host.Use(booster, AnyCell(host));
            return;
        }

        hatDealtAt = Clock.Frame + (long)(UIInLevelBosterForm.HatSeconds * Clock.FramesPerSecond);
        host.UseHat();
    }
}

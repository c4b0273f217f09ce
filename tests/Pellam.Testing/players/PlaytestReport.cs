/*
 * Plays a series of seeded games of one level and sums them into totals and one digest. Play adds
 * each game to the report before passing its troubles to the callback, and ToJson writes out the
 * totals. The digest takes in the resting boards game after game, so it depends on their order.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Pellam.Testing;

/// <summary>What came of a number of games of one level.</summary>
public sealed class PlaytestReport(string level)
{
    // The digest is FNV-1a.
    const uint DigestPrime = 16777619;
    uint digest = 2166136261;

    int games, won, replayed;
    long moves, frames;

    public int Won => won;

    public int Stuck { get; private set; }

    public int Errors { get; private set; }

    /// <param name="firstSeed">Each game takes the next seed.</param>
    /// <param name="complain">Is told of every stuck game, every error and every replay that ended otherwise.</param>
    public static PlaytestReport Play(LevelText level, PlayerKind player, int games, int firstSeed, Action<string> complain)
    {
        var report = new PlaytestReport(level.Name);
        for (var index = 0; index < games; index++)
        {
            // Seeds wrap round: after int.MaxValue comes int.MinValue.
            var seed = unchecked(firstSeed + index);
            var game = PlayedGame.Play(level, player, seed);
            report.Add(game);
            if (game.Fault is { } fault)
                complain(fault);
            if (game.Errors is [var error, ..])
                complain($"Level {level.Name}, {player} player, seed {seed}: {error.Message}\n{error.StackTrace}".TrimEnd());
            if (game.ReplayFault is { } differs)
                complain(differs);
        }

        return report;
    }

    /// <summary>
    /// Lost games are what remains, as a won game has no fault and so is never also stuck: 10 games
    /// with 6 won and 1 stuck leave 3.
    /// </summary>
    public string ToJson() => JsonConvert.SerializeObject(new
    {
        level,
        games,
        won,
        lost = games - won - Stuck,
        stuck = Stuck,
        errors = Errors,
        replayed,
        moves,
        frames,
        digest = digest.ToString("x8", CultureInfo.InvariantCulture),
    });

    void Add(PlayedGame game)
    {
        games++;
        won += game.IsWon ? 1 : 0;
        Stuck += game.Fault is null ? 0 : 1;
        Errors += game.Errors.Length + (game.ReplayFault is null ? 0 : 1);
        // Only a game without a fault is replayed, so this counts replays made, including those
        // that ended differently.
        replayed += game.Fault is null ? 1 : 0;
        moves += game.Moves;
        frames += game.Frames;
        foreach (var slot in game.RestingBoards)
            digest = unchecked((digest ^ (uint)slot) * DigestPrime);
    }
}

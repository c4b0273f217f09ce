using System.Globalization;

namespace Pellam.Testing;

/// <summary>How a game stands: what it announced, the moves left, and a digest of every board that came to rest.</summary>
public readonly record struct Ending(string Announced, int MovesLeft, int Rests, uint Digest)
{
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"with {(Announced.Length > 0 ? Announced : "nothing announced")}, moves left {MovesLeft} and {Rests} resting boards of digest {Digest:x8}");
}

/// <summary>Watches a level frame by frame, and hashes each board as it comes to rest, whoever is playing.</summary>
public sealed class RestTrail
{
    // FNV-1a, as the playtest's digest.
    const uint DigestPrime = 16777619;

    readonly LevelHost host;
    uint digest = 2166136261;
    int rests;
    bool wasAtRest;

    public RestTrail(LevelHost host)
    {
        this.host = host;
        host.AfterFrame += Follow;
    }

    public Ending Ending => new(string.Join(", ", host.Announced), ObjectiveManager.Ins.Moves, rests, digest);

    void Follow()
    {
        var isAtRest = host.Driver.curBoard is not null && host.Driver.IsAtRest;
        if (isAtRest && !wasAtRest)
        {
            rests++;
            foreach (var slot in PlayedGame.SlotsOf(host.Board))
                digest = unchecked((digest ^ (uint)slot) * DigestPrime);
        }

        wasAtRest = isAtRest;
    }
}

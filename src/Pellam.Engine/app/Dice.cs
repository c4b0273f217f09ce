namespace Pellam.Engine;

/// <summary>The engine's random source, seeded by the host.</summary>
public static class Dice
{
    static Random source = new(0);

    public static void Reseed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="limit"/>.</summary>
    public static int Next(int min, int limit) => limit > min ? source.Next(min, limit) : min;

    public static float Between(float min, float max) => source.Between(min, max);

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}

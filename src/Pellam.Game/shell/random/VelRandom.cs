namespace VelKit.Actions;

/// <summary>The random source of the board and the level. Its seed is fixed, so every launch draws the same.</summary>
public static class VelRandom
{
    const int FirstSeed = 10001;

    /// <summary>The largest samples would round up to 1 in single precision.</summary>
    static readonly float JustBelowOne = MathF.BitDecrement(1);

    static int _seed = FirstSeed;
    static Random _random = new(FirstSeed);
    static int? _nextClockSeed;

    static VelRandom() =>
        PerRun.Reset(() => (_seed, _random, _nextClockSeed) = (FirstSeed, new Random(FirstSeed), null));

    /// <summary>A counter of handed-out seeds, which each read advances. It never touches the generator.</summary>
    public static int Seed
    {
        get => ++_seed;
        set => _seed = value;
    }

    public static void Randomize(int seed) => _random = new Random(seed);

    /// <summary>
    /// The seed for a generator that is seeded from the clock. While a recorded game is under way the seeds follow
    /// from its start instead, so that it can be played again to the same end.
    /// </summary>
    public static int ClockSeed => _nextClockSeed is { } next ? (_nextClockSeed = next + 1).Value - 1 : Clock.Seed;

    /// <summary>Makes <see cref="ClockSeed"/> count up from a first seed; none gives the clock back.</summary>
    public static void FollowSeeds(int? first) => _nextClockSeed = first;

    /// <summary>Both ends are included.</summary>
    public static int GetRandomInt(int min, int max) => Next(min, max + 1);

    public static int Next() => _random.Next();

    /// <summary>From 0 up to but excluding <paramref name="max"/>.</summary>
    public static int Next(int max) => _random.Next(max);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Next(int min, int max) => _random.Next(min, max);

    public static double NextDouble() => _random.NextDouble();

    public static float GetRandomFloat(float min, float max)
    {
        var value = min + (max - min) * (float)NextDouble();
        return value >= max && max > min ? MathF.BitDecrement(max) : value;
    }

    public static float Float_0_1() => Math.Min(MathF.ScaleB(Next(), -31), JustBelowOne);

    public static float Float_Minus1_1() => Math.Min((float)(2 * NextDouble() - 1), JustBelowOne);
}

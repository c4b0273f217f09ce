/*
 * Produces repeatable pseudo-random numbers from a 32-bit seed. Reinitialise sets the four state
 * words, NextUInt advances them, and the other draws scale, mask or cut up its output. Draws
 * change the state without a lock, so threads that share an instance must take turns.
 */
namespace VelKit.Actions;

/// <summary>A fast xorshift generator with 128 bits of state.</summary>
public sealed class VelFastRandom
{
    const uint Y = 842502087;
    const uint Z = 3579807591;
    const uint W = 273326509;
    const double REAL_UNIT_INT = 1.0 / (1L << 31);
    const double REAL_UNIT_UINT = 1.0 / (1L << 32);

    uint x, y, z, w;
    uint bitBuffer;
    uint bitMask = 1;

    public VelFastRandom() : this(Clock.Seed)
    {
    }

    public VelFastRandom(int seed) => Reinitialise(seed);

    /// <summary>
    /// Y, Z and W are not zero, so even seed 0 avoids the all-zero state, from which xorshift
    /// yields nothing but zeros.
    /// </summary>
    public void Reinitialise(int seed) => (x, y, z, w) = ((uint)seed, Y, Z, W);

    public uint NextUInt()
    {
        var t = x ^ (x << 11);
        (x, y, z) = (y, z, w);
        return w = w ^ (w >> 19) ^ t ^ (t >> 8);
    }

    /// <summary>From 0 up to and including <see cref="int.MaxValue"/>.</summary>
    public int NextInt() => (int)(NextUInt() & int.MaxValue);

    /// <summary>From 0 up to but excluding <see cref="int.MaxValue"/>.</summary>
    public int Next()
    {
        var value = NextInt();
        return value == int.MaxValue ? Next() : value;
    }

    public int Next(int upperBound) =>
        upperBound >= 0
            ? (int)(NextDouble() * upperBound)
            : throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=0");

    public int Next(int lowerBound, int upperBound)
    {
        if (lowerBound > upperBound)
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=lowerBound");

        var range = (long)upperBound - lowerBound;
        // A range above int.MaxValue has more values than the 31 bits of NextDouble can reach, so
        // it is scaled from all 32 bits instead.
        var fraction = range <= int.MaxValue ? NextDouble() : REAL_UNIT_UINT * NextUInt();
        return (int)(lowerBound + (long)(fraction * range));
    }

    public double NextDouble() => REAL_UNIT_INT * NextInt();

    public void NextBytes(byte[] buffer)
    {
        uint bits = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            // One draw serves four bytes, lowest first: 0x44332211 fills 0x11, 0x22, 0x33, 0x44.
            bits = i % sizeof(uint) == 0 ? NextUInt() : bits >> 8;
            buffer[i] = (byte)bits;
        }
    }

    /// <summary>One step of the generator yields 32 answers.</summary>
    public bool NextBool()
    {
        // The mask starts at 1, so the first call draws; after that the bits are used from the top
        // down.
        if (bitMask == 1)
            (bitBuffer, bitMask) = (NextUInt(), 1u << 31);
        else
            bitMask >>= 1;
        return (bitBuffer & bitMask) == 0;
    }
}

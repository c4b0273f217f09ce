/*
 * Pins the random sources to exact values, so that a change to the seed, the order of draws or the
 * rounding shows up. VelRandom is shared by the process and set back by each new launch, which is
 * why the tests need a host; VelFastRandom keeps its own state and is compared with a twin of the
 * same seed.
 */
using VelKit.Actions;
using VelKit.Utils;

namespace Pellam.Game.Tests;

public sealed class RandomSourceTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_launch_draws_the_same_whoever_reads_the_seed()
    {
        // The restart comes after each pass, so the second pass repeats the draws in a new launch.
        for (var launch = 0; launch < 2; launch++, host.Restart())
        {
            // Drawn before the seed is read, and the draws after it carry on the sequence, so
            // reading changes nothing.
            Assert.Equal(1077629790, VelRandom.Next());
            Assert.Equal(10002, VelRandom.Seed);
            Assert.Equal([637630582, 744995268], new[] { VelRandom.Next(), VelRandom.Next() });
        }
    }

    [Fact]
    public void A_sample_that_rounds_up_still_stays_below_the_upper_end()
    {
        const int seed = 24917099;
        // Shows that the seed fits: its first sample is below 1 as a double but becomes 1 when
        // narrowed to float.
        Assert.Equal(1, (float)(2 * new Random(seed).NextDouble() - 1));

        Func<float>[] draws = [VelRandom.Float_0_1, VelRandom.Float_Minus1_1, () => VelRandom.GetRandomFloat(0.5f, 1)];
        Assert.All(draws, draw =>
        {
            VelRandom.Randomize(seed);
            // The largest float below 1, which is the upper end of all three ranges.
            Assert.Equal(MathF.BitDecrement(1), draw());
        });
    }

    /// <summary>
    /// A sample just over one half of a total of 8 lands just past 4: beyond the 3, within the 5,
    /// and beyond 4 and 0 to the last entry. Weights that are all zero give the last index, and no
    /// weights give -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5 }, 1)]
    [InlineData(new[] { 5, 3 }, 0)]
    [InlineData(new[] { 4, 0, 4 }, 2)]
    [InlineData(new[] { 0, 0 }, 1)]
    [InlineData(new int[0], -1)]
    public void The_first_sample_just_past_the_middle_picks_by_weight(int[] weights, int expected) =>
        Assert.Equal(expected, MathUtil.RandomByWeight(weights));

    [Fact]
    public void Shuffles_keep_to_their_source_and_their_range()
    {
        int[] whole = [0, 1, 2, 3];
        whole.RandomShuffle();
        Assert.Equal([1, 3, 0, 2], whole);

        int[] part = [.. Enumerable.Range(0, 20)];
        // The 99 reaches past the 20 elements, so the shuffle has to stop at the array's end; the
        // first ten stay put.
        DataUtil.ShuffleArray(part, 10, 99);
        Assert.Equal(Enumerable.Range(0, 10), part[..10]);
        Assert.NotEqual(Enumerable.Range(10, 10), part[10..]);
        Assert.Equal(Enumerable.Range(10, 10), part[10..].Order());
    }

    [Fact]
    public void The_fast_generator_spends_one_step_on_four_bytes_or_32_answers()
    {
        var steps = new VelFastRandom(7);
        uint[] words = [steps.NextUInt(), steps.NextUInt(), steps.NextUInt()];
        Assert.Equal(3082858475u, words[2]);

        var random = new VelFastRandom(7);
        var bytes = new byte[3];
        random.NextBytes(bytes);
        // Three bytes use up one whole step; its fourth byte is dropped, not kept for the next
        // call.
        Assert.Equal(BitConverter.GetBytes(words[0])[..3], bytes);
        // The 32 answers read the second word from its highest bit down, and a 0 bit answers true.
        Assert.Equal($"{words[1]:b32}", string.Concat(Enumerable.Range(0, 32).Select(_ => random.NextBool() ? 0 : 1)));
        // The range is 2^32 - 1 wide, too wide for an int. Scaling the third word to it gives the
        // word less 1, counted up from int.MinValue.
        Assert.Equal(int.MinValue + words[2] - 1, random.Next(int.MinValue, int.MaxValue));
    }
}

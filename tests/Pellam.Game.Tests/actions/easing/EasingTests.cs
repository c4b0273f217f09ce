/*
 * Checks easing curves by the distance they move an object. Every ease wraps Move, which covers
 * one unit along x in a second, so the x that Covered returns is the value of the curve at that
 * time. The family test finds the matching in-out type by name, and compares both curves and their
 * reverses with expected values. The last test pins single values, some directly from VelEaseMath.
 */
using VelKit.Actions;

namespace Pellam.Game.Tests;

public sealed class EasingTests : ActionFixture
{
    /// <summary>
    /// Can be shared because running it creates a new state each time and leaves the action as it
    /// was.
    /// </summary>
    static readonly VelMoveBy Move = new(1, Vector3.UnitX);

    [Theory]
    [InlineData(typeof(VelEaseQuadIn), 0.0625f, 0.125f)]
    [InlineData(typeof(VelEaseCubicIn), 0.015625f, 0.0625f)]
    [InlineData(typeof(VelEaseQuartIn), 0.0039063f, 0.03125f)]
    [InlineData(typeof(VelEaseQuintIn), 0.0009766f, 0.015625f)]
    [InlineData(typeof(VelEaseSineIn), 0.0761205f, 0.1464466f)]
    [InlineData(typeof(VelEaseExponentialIn), 0.0045243f, 0.015625f)]
    [InlineData(typeof(VelEaseCircIn), 0.0317542f, 0.0669873f)]
    [InlineData(typeof(VelEaseBackIn), -0.0641366f, -0.0996818f)]
    [InlineData(typeof(VelEaseBounceIn), 0.0273438f, 0.1171875f)]
    [InlineData(typeof(VelEaseElasticIn), -0.0055243f, -0.0078125f)]
    public void A_family_has_its_curve_and_its_reverse_retraces_it(Type easeIn, float inAtQuarter, float bothAtQuarter)
    {
        // Adding "Out" to a name such as VelEaseQuadIn gives VelEaseQuadInOut, so each family has
        // to follow this naming.
        var (start, both) = (Wrap(easeIn), Wrap(easeIn.Assembly.GetType(easeIn.FullName + "Out")!));
        Assert.Equal(inAtQuarter, Covered(start, 0.25f), 1e-5f);
        Assert.Equal(bothAtQuarter, Covered(both, 0.25f), 1e-5f);

        foreach (var ease in (VelFiniteTimeAction[])[start, start.Reverse()!.Reverse()!, both])
        {
            for (var t = 0f; t <= 1; t += 0.125f)
                Assert.Equal(Covered(ease, 1 - t) - 1, Covered(ease.Reverse()!, t), 0.0011f);
        }
    }

    [Fact]
    public void The_curves_keep_their_exact_values()
    {
        Assert.Equal(0.999f, VelEaseMath.ExpoIn(1));
        Assert.Equal((0.00048828125f, 0.99951171875f), (VelEaseMath.ExpoInOut(0), VelEaseMath.ExpoInOut(1)));
        Assert.Equal((1, 0), (VelEaseMath.BackIn(1), VelEaseMath.BackOut(0)));
        Assert.Equal(1.015625f, VelEaseMath.ElasticOut(0.5f, 0.3f));
        // A period of 0 is treated as 0.45.
        Assert.Equal(VelEaseMath.ElasticInOut(0.3f, 0.45f), VelEaseMath.ElasticInOut(0.3f, 0));
        Assert.Equal(0.6651561f, Covered(new VelEaseOut(Move, 1.7f), 0.5f), 1e-6f);
        Assert.Equal(0.15389305f, Covered(new VelEaseInOut(Move, 1.7f), 0.25f), 1e-6f);
        // The reverse of an ease with rate 2 uses the rate 1/2: the root of 0.25 is 0.5, taken
        // along the reversed move.
        Assert.Equal(-0.5f, Covered(new VelEaseIn(Move, 2).Reverse()!, 0.25f));
        Assert.Equal(0.96875f, Covered(new VelEaseRateAction(Move, 3), 0.5f));
    }

    /// <summary>
    /// The elastic eases are built with a period as well, so they need a constructor call of their
    /// own.
    /// </summary>
    static VelFiniteTimeAction Wrap(Type ease) => (VelFiniteTimeAction)(ease.IsSubclassOf(typeof(VelEaseElastic))
        ? Activator.CreateInstance(ease, Move, VelEaseElastic.DefaultPeriod)!
        : Activator.CreateInstance(ease, Move)!);

    float Covered(VelFiniteTimeAction ease, float time)
    {
        // Back to the origin first, since the move is relative and would add to the place left by
        // the last call.
        ease.StartAction(Thing.At(0, 0)).Update(time);
        return Place.X;
    }
}

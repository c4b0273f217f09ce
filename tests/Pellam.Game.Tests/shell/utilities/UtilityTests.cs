/*
 * Checks small helpers one by one: time and calendar, angles and interpolation, directions, the
 * object tree, layout and links. Most are plain functions of their arguments; the host supplies
 * the clock that the calendar test sets and records the link that the mail test opens.
 */
using VelKit.Utils;

namespace Pellam.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// 3599 seconds is the last value without hours; 360000 is exactly 100 hours, which neither
    /// form cuts to two digits. The two differ only in padding the first part.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "0:00")]
    [InlineData(3599, "59:59", "59:59")]
    [InlineData(3661, "01:01:01", "1:01:01")]
    [InlineData(360000, "100:00:00", "100:00:00")]
    public void Durations_show_hours_only_when_there_are_any(int seconds, string padded, string plain) =>
        Assert.Equal((padded, plain), (TimeUtil.FormatTime(seconds), StringFormatUtil.GetFormatTimeString(seconds)));

    [Fact]
    public void The_calendar_counts_from_1970_with_weeks_that_begin_on_Sunday()
    {
        host.WallClock.Now = new DateTimeOffset(1970, 2, 1, 23, 0, 0, TimeSpan.Zero);

        // Days and weeks count from 0. 1 January 1970 was a Thursday, so week 1 began on the 4th,
        // and 1 February, a Sunday and day 31, begins week 5.
        Assert.Equal((31, 5, 2), (DateUtil.currentDay, DateUtil.currentWeek, DateUtil.currentMonth));
        // A fraction as small as 0.0004 is rounded away, so the time comes back exactly.
        Assert.Equal(Clock.UtcNow, TimeUtil.FromUTCTimestamp(TimeUtil.GetUTCTimestamp() + 0.0004));
    }

    [Fact]
    public void Angles_are_signed_and_a_number_even_for_parallel_vectors()
    {
        Assert.Equal(-90, MathUtil.AngleBetweenVectors(Vector3.UnitX, Vector3.UnitZ));
        // A zero vector has no direction; the answer is 0, not the NaN that dividing by its length
        // would give.
        Assert.Equal(0, MathUtil.AngleBetweenVectors(Vector3.UnitX, Vector3.Zero));
        // Rounding can take the cosine of parallel vectors just over 1, where the arc cosine is
        // NaN; fifty vectors make that likely to show.
        Assert.All(Enumerable.Range(1, 50).Select(n => new Vector3(0.1f * n, 0.7f, 0.3f)),
            vector => Assert.InRange(MathUtil.AngleBetweenVectors(vector, vector * 3), -0.1f, 0.1f));
    }

    /// <summary>
    /// From 10 to 12, 1.5 and -0.5 go on along the line to 13 and 9. Further out the values turn
    /// back: 2.5 gives 11, the middle, and -4 gives 8.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 13)]
    [InlineData(-0.5f, 9)]
    [InlineData(2.5f, 11)]
    [InlineData(-4, 8)]
    public void Interpolation_mirrors_and_repeats(float t, float expected) =>
        Assert.Equal(new Vector3(expected), MathUtil.Lerp(new Vector3(10), new Vector3(12), t));

    [Fact]
    public void Every_direction_has_its_opposite()
    {
        // Read by position: 1 pairs with 2, 3 with 4, 5 with 8 and 6 with 7, while 0 is its own
        // opposite.
        Assert.Equal([0, 2, 1, 4, 3, 8, 7, 6, 5],
            Enum.GetValues<Direction>().Select(dir => (int)DirectionUtil.GetOppositeDiretion(dir)));
        Assert.Equal(Direction.None, DirectionUtil.v2ToDir(new Vector2(0.7f)));
    }

    [Fact]
    public void A_direct_child_is_found_before_an_earlier_grandchild()
    {
        var direct = new SceneObject("X");
        // Going depth first would meet the X inside A before the direct one, so this order tells
        // the two searches apart.
        var root = new SceneObject("Root").WithChildren(
            new SceneObject("A").WithChildren(new SceneObject("X")), direct);

        Assert.Same(direct, TransformUtil.FindSubChild(root, "X"));
    }

    [Fact]
    public void Fading_reaches_every_sprite_and_text_but_only_the_highest_group()
    {
        var root = new SceneObject("Root").With(new AlphaGroup(), out var outer).WithChildren(
            new SceneObject("Sprite").With(new SpriteRenderer(), out var sprite).With(new AlphaGroup(), out var inner)
                .WithChildren(new SceneObject("Text").With(new WorldText(), out var text)));

        root.SetAlpha(0.25f);

        // The inner group stays at 1, while the sprite and text beneath the outer group are set
        // themselves.
        Assert.Equal((0.25f, 1, 0.25f, 0.25f), (outer.Alpha, inner.Alpha, sprite.Alpha, text.Alpha));
    }

    [Fact]
    public void Setting_one_edge_leaves_the_others_where_they_are()
    {
        var child = SceneObject.Widget("Child");
        SceneObject.Widget("Parent").WithChildren(child);
        child.Frame.Pivot = new Vector2(0.25f, 1);
        child.Frame.Fill(new Insets(1, 2, 3, 4));

        child.Frame.SetRight(30);

        Assert.Equal(new Insets(1, 2, 30, 4), child.Frame.Margins);
        // The parent is 100 by 100: 100 - 1 - 30 = 69 wide and 100 - 2 - 4 = 94 high. The
        // off-centre pivot would show an edge that moved.
        Assert.Equal(new Vector2(69, 94), child.Frame.Size);
    }

    [Fact]
    public void Texts_cannot_change_what_a_link_means()
    {
        Util.SendEmail("help@example.org?bcc=x", "A & B", "1+1=2");

        // The ? in the address is escaped, so it can't begin a bcc field, and + becomes %2B
        // because some readers take it for a space.
        Assert.Equal("mailto:help@example.org%3Fbcc%3Dx?subject=A%20%26%20B&body=1%2B1%3D2", host.OpenedLink);
        // Slashes stay as separators, while # is escaped, as it would otherwise cut the path off
        // at a fragment.
        Assert.Equal("file:///a%20b/%C3%A9%231.png", AssetManager.GetFileURL("/a b/é#1.png"));
    }
}

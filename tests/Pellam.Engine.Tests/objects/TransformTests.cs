/*
 * Checks the arithmetic of transforms: world and local placement under moved, scaled and turned
 * parents, rotations, and widget frames anchored to a parent. Results that went through a rotation
 * or a parent are compared with AssertClose. Exact equality is kept for places where the written
 * value itself must come back.
 */
namespace Pellam.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Stepping_towards_a_point_lands_on_it_exactly_under_an_awkward_parent()
    {
        var parent = SceneObject.Create("parent").At(0.1f, -7.3f).Scaled(0.7f).Turned(33);
        var mover = SceneObject.Create("mover", parent.Transform).Transform;
        var random = new Random(1);

        for (var trip = 0; trip < 200; trip++)
        {
            var target = new Vector3(random.Between(-9, 9), random.Between(-9, 9), 0);
            // 200 steps of 0.217 reach 43.4 units, more than the 25.5 across the target square, so
            // every trip has time to arrive.
            for (var step = 0; step < 200; step++)
                mover.Position = mover.Position.StepTowards(target, 0.217f);
            // Scaling the mover after arrival must not disturb its world position, which is
            // compared exactly below.
            mover.LocalScale *= 1.01f;

            Assert.Equal(target, mover.Position);
        }

        var before = mover.Position;
        parent.Transform.Position += Vector3.UnitX;
        // Once the parent moves, the position has to be worked out again, so rounding is allowed.
        AssertClose(before + Vector3.UnitX, mover.Position);
    }

    [Fact]
    public void A_written_position_deep_in_a_tree_gives_way_when_an_ancestor_moves_again()
    {
        var top = SceneObject.Create("top").Transform;
        var leaf = SceneObject.Create("leaf", SceneObject.Create("middle", top).Transform).Transform;

        // Moving twice unread leaves the tree stale; the written position below must still be forgotten.
        top.LocalPosition = new Vector3(1, 0, 0);
        leaf.Position = new Vector3(5, 5, 0);
        top.LocalPosition = new Vector3(2, 0, 0);
        top.LocalPosition = new Vector3(3, 0, 0);

        // Written while top stood at x = 1, the position is (4, 5, 0) in local terms, and top at x
        // = 3 carries it to 7.
        AssertClose(new Vector3(7, 5, 0), leaf.Position);
    }

    [Fact]
    public void Changing_parent_keeps_the_world_or_the_local_placement()
    {
        var parent = SceneObject.Create("parent").At(10, 0).Scaled(2).Turned(90).Transform;
        var (stays, follows) = (SceneObject.Create("a").At(1, 0).Transform, SceneObject.Create("b").At(1, 0).Transform);

        stays.SetParent(parent, keepWorld: true);
        follows.SetParent(parent);

        AssertClose(new Vector3(1, 0, 0), stays.ToWorld(Vector3.Zero));
        // A unit step from it still ends one unit along x, so the parent's scale of 2 and its turn
        // are cancelled out too.
        AssertClose(new Vector3(2, 0, 0), stays.ToWorld(Vector3.UnitX));
        // The local (1, 0) doubles to (2, 0), turns by 90 degrees to (0, 2) and lands at (10, 2).
        AssertClose(new Vector3(10, 2, 0), follows.Position);
        // The parent already holds stays, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(stays));
    }

    /// <summary>
    /// Angles read back without a sign: 330 has to return as 330, not as -30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 270)]
    [InlineData(30, 200, 45)]
    [InlineData(330, 10, 180)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_read_back(float x, float y, float z) =>
        AssertClose(new Vector3(x, y, z), Rotations.FromEuler(new Vector3(x, y, z)).ToEuler());

    [Fact]
    public void Facing_a_point_turns_forward_towards_it()
    {
        var viewer = SceneObject.Create("viewer").At(1, 1, 1).Transform;
        viewer.Face(new Vector3(3, 4, -5));
        // The way from (1, 1, 1) to the point is (2, 3, -6), whose length is 7.
        AssertClose(new Vector3(2, 3, -6) / 7, viewer.Forward);
    }

    [Fact]
    public void The_text_of_a_position_never_shows_a_negative_zero() =>
        Assert.Equal("(0.0, 11.0, -1.5)", new Vector3(-0.04f, 11, -1.5f).ToText());

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        var (filling, corner) = (SceneObject.Widget("filling").Frame, SceneObject.Widget("corner").Frame);
        filling.Fill(new Insets(10, 20, 30, 40));
        corner.Pin(Vector2.One, new Vector2(-5, -5), new Vector2(10));
        var parent = SceneObject.Widget("parent").WithChildren(filling.Owner.WithChildren(corner.Owner)).Frame;

        // The size is set after the children were laid out, so they must follow. The parent then
        // spans -200 to 200 by -100 to 100, and insets of 10 left, 20 top, 30 right and 40 bottom
        // leave the rectangle below.
        parent.Size = new Vector2(400, 200);

        Assert.Equal(Rect.Between(new(-190, -60), new(170, 80)), filling.WorldBounds);
        Assert.Equal(Rect.Between(new(160, 70), new(170, 80)), corner.WorldBounds);
        corner.Position = Vector3.Zero;
        // The anchor is the top right corner of filling at (170, 80), so the centre of the world
        // is that far back from it.
        Assert.Equal(new Vector2(-170, -80), corner.AnchoredPosition);
    }

    static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}

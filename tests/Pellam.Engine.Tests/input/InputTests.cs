/*
 * Checks how posted events, mouse buttons and the wheel turn into the state that Input shows in a
 * frame. Events are either posted raw and followed by host.Step, or sent through host.Pointer,
 * after which the state is read straight away.
 */
namespace Pellam.Engine.Tests;

public sealed class InputTests : IDisposable
{
    static readonly Vector2 Spot = new(300, 400);

    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_click_quicker_than_a_frame_arrives_one_frame_after_the_pointer_has()
    {
        Input.Post(InputEvent.Down(Spot));
        Input.Post(InputEvent.Up(Spot));

        host.Step();
        Assert.Equal((Spot, false), (Input.PointerPosition, Input.WasPressed(PointerButton.Primary)));
        host.Step();
        // Press and release share this frame, so a click shorter than a frame is not lost.
        Assert.True(Input.WasPressed(PointerButton.Primary) && Input.WasReleased(PointerButton.Primary));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_secondary_button_arrives_only_when_allowed(bool allowed)
    {
        Input.AllowsSecondaryButton = allowed;
        host.Pointer.Down(Spot, PointerButton.Secondary);
        Assert.Equal(allowed, Input.IsHeld(PointerButton.Secondary));
    }

    [Theory]
    [InlineData(2, 60)]
    [InlineData(-1, -30)]
    public void The_wheel_is_two_touches_around_the_pointer_that_spread_and_then_lift(float notches, float spread)
    {
        host.Pointer.Wheel(Spot, notches);
        Assert.True(Input.Touches[1].HasJustBegun);
        Assert.Equal(Spot, (Input.Touches[0].Position + Input.Touches[1].Position) / 2);

        List<float> distances = [];
        // The pattern matches exactly two touches, so the loop ends when they lift. The first
        // distance is taken before any step, and the change comes to 30 per notch: 2 gives 60, -1
        // gives -30.
        for (; Input.Touches is [var first, var second]; host.Step())
            distances.Add(Vector2.Distance(first.Position, second.Position));

        Assert.Equal(spread, distances[^1] - distances[0], tolerance: 0.01f);
    }
}

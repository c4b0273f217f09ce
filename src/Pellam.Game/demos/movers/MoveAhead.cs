/*
 * Steps along the object's forward direction, scaled by frame time, until a die message clears
 * move, which no later message sets again.
 */
namespace WemboDemo;

/// <summary>Walks straight ahead until its object dies.</summary>
public sealed class MoveAhead : Component, BaseNotification
{
    public float movementSpeed = 0.1f;
    public bool move = true;

    public void OnNotify(string text) => move &= text != BaseNotification.Die;

    protected override void OnFrame()
    {
        if (move)
            Transform.Position += Transform.Forward * (Clock.Delta * movementSpeed);
    }
}

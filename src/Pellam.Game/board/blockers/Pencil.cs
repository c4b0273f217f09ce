/// <summary>A sharpener's pencil. It shows the hits one after another, growing shorter by a cell for each.</summary>
public sealed class Pencil : Component
{
    readonly Queue<Action> handleQueue = [];

    public PencilSharpener sharpener = null!;
    public SpriteRenderer sprite = null!;
    public Animator? animator;

    /// <summary>Cells per second.</summary>
    public float speed = 1;

    bool move_on_off = true;

    /// <summary>How much of the present cell has gone, from 0 to 1.</summary>
    float distance;

    public int HitsToShow => handleQueue.Count;

    /// <summary>Queues one more cell to sharpen away, and what to do when it has gone.</summary>
    public void SetTarget(Action backHandle)
    {
        animator?.SetBool("hit", true);
        handleQueue.Enqueue(backHandle);
    }

    public void MoveOn() => move_on_off = true;

    public void MoveOff() => move_on_off = false;

    protected override void OnFrame()
    {
        if (!move_on_off || HitsToShow == 0)
            return;

        var step = Math.Min(speed * Clock.Delta, 1 - distance);
        sprite.Transform.LocalPosition -= new Vector3(step, 0, 0);
        sprite.Size -= new Vector2(Constants.Side * step, 0);
        distance += speed * Clock.Delta;
        if (distance < 1)
            return;

        distance = 0;
        handleQueue.Dequeue()();
        if (HitsToShow > 0)
            return;

        animator?.SetBool("hit", false);
        sharpener.HitAnimaStop();
    }
}

namespace WemboDemo;

/// <summary>Walks to the <see cref="MoveTarget"/> of its number until its object dies.</summary>
public sealed class MoveTowards : Component, BaseNotification
{
    public int targetIndex;

    /// <summary>The square root of the units covered in a second.</summary>
    public float speed = 0.1f;

    public bool move = true;

    MoveTarget? target;

    public void OnNotify(string text) => move &= text != BaseNotification.Die;

    protected override void OnCreate() =>
        target = Scenes.FindAll<MoveTarget>().Find(candidate => candidate.TagetIndex == targetIndex);

    protected override void OnFrame()
    {
        if (!move || !target.Exists())
            return;

        var goal = target.Transform.Position;
        Transform.Face(goal);
        Transform.Position = Transform.Position.StepTowards(goal, speed * Clock.Delta * speed);
    }
}

/// <summary>One line from a light ball. It marks the piece that it reaches.</summary>
public sealed class LightBallLineEffect : BaseDelayMono
{
    const float LingerSeconds = 2;

    public ParticleSystem particle = null!;

    /// <summary>The flight takes this long, whatever its length.</summary>
    public float time = 1;

    Cell? target;
    Action<Cell>? backHandle;
    float speed;

    public void ShowEffect(Cell start, Cell end, Action<Cell>? backHandle)
    {
        Transform.LocalPosition = start.Centre;
        (target, this.backHandle, speed) = (end, backHandle, Vector3.Distance(start.Centre, end.Centre) / time);
        particle.Play();
    }

    protected override void OnFrame()
    {
        if (target is not { } reached || !Transform.MoveTo(reached.Centre, speed))
            return;

        target = null;
        backHandle?.Invoke(reached);
        if (reached.GetCap() is { IsTrigger: true, IsLeaving: false } marked)
            marked.Select(TemplateRefs.current.selectEffectList[0]);
        particle.Stop();
        DelayCallFunc("destroy", LingerSeconds, () => Owner.Destroy());
    }
}

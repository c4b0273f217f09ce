/// <summary>The flight that carries what an element creates to the cell in which it appears.</summary>
public sealed class Converter : FlyMono
{
    const float LingerSeconds = 2;

    public SpriteRenderer sprite = null!;
    public ParticleSystem? particle;
    public List<ParticleSystem> endParticles = [];
    public float speed = 5;

    Cell? target;
    Piece? reserved;
    Action? convertHandle;

    public void Convert(Cell start, Cell target, Action convertHandle)
    {
        Transform.LocalPosition = start.Centre;
        (this.target, this.convertHandle, reserved) = (target, convertHandle, target._piece);
        reserved?.Trigger();
    }

    public void SetSprite(int id) => sprite.Sprite = TemplateRefs.current.IconOf(id);

    protected override void OnFrame()
    {
        if (target is null || !Transform.MoveTo(target.Centre, speed))
            return;

        // It does not wait for a lost piece to be replaced: in a cell that nothing refills it would wait for ever.
        reserved?.Release();
        target.dropFlag = true;
        target = null;
        convertHandle?.Invoke();
        sprite.Owner.Active = false;
        particle?.Stop();
        endParticles.ForEach(system => system.Play());
        DelayCallFunc("destroy", LingerSeconds, () => Owner.Destroy());
    }
}

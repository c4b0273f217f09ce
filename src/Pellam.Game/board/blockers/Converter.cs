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

    /// <summary>Flies one frame's way towards a point of the board. Returns whether it is there.</summary>
    public bool MoveTo(float x, float y, float z) => Transform.MoveTo(new Vector3(x, y, z), speed);

    protected override void OnFrame()
    {
        if (target?.Centre is not { } goal || !MoveTo(goal.X, goal.Y, goal.Z))
            return;

        // A cell that has lost its piece is waited on until one is there again.
        if (target._piece is null)
            return;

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

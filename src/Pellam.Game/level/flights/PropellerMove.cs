/// <summary>A propeller in the air. It hurts what it lands on, and then fires the special that it carries.</summary>
public sealed class PropellerMove : FlyMono
{
    public const int NoCargo = -1;

    /// <summary>The plain propeller; a carried special; and the propeller behind that.</summary>
    public SpriteRenderer sprite = null!, sprite_front = null!, sprite_back = null!;

    public List<ParticleSystem> particles = [];
    public ParticleSystem? trail;
    public float _forwardVelocity = 10;
    public float _accelerated = 2;
    public float rotateAccelerated = 1;
    public float delayedTime = 1;

    ArcFlight? flight;
    Cell start = null!;
    Cell targetCell = null!;

    /// <summary>The element that a plain propeller is after; none when it flies to the cell, whatever is there.</summary>
    Piece? targetPiece;

    Action? backHandle;

    Piece? Followed => targetPiece is { isMovable: true } ? targetPiece : null;

    Vector3 Destination => Followed?.Transform.LocalPosition ?? targetCell.Centre;

    /// <param name="id">The element that the propeller is shown carrying.</param>
    public void ShowEffect(Cell target, Action? backHandle, int id, Cell start)
    {
        (this.start, this.backHandle) = (start, backHandle);
        Transform.LocalPosition = start.Centre;
        flight = new ArcFlight(_forwardVelocity, _accelerated);
        SetAnime(id);
        Aim(target);
    }

    protected override void OnFrame()
    {
        if (flight is null)
            return;

        if (targetPiece is { IsLeaving: true })
        {
            ReFindTarget();
            return;
        }

        Transform.LocalPosition = flight.Step(Transform.LocalPosition, Destination);
        if (Transform.LocalPosition == Destination)
            Land();
    }

    void ReFindTarget() => Aim(TargetFinder.FindTarget(start));

    void Aim(Cell target)
    {
        (targetCell, targetPiece) = (target, backHandle is null ? target.GetCap() : null);
        flight!.Aim(Transform.LocalPosition, Destination, rotateAccelerated);
    }

    void SetAnime(int id)
    {
        sprite.Owner.Active = id == NoCargo;
        sprite_front.Owner.Active = sprite_back.Owner.Active = id != NoCargo;
        if (id != NoCargo)
            sprite_front.Sprite = TemplateRefs.current.IconOf(id);
    }

    void Land()
    {
        flight = null;
        var cell = Followed?.parentCell ?? targetCell;

        // An element that has been taken out of every cell, and is not on its way out, takes the blow itself.
        if (targetPiece is { parentCell: null } stray)
            stray.HurtByCell(targetCell);
        else
            cell.Hurt();
        cell.Board.ExploedSpreader(start.row, start.col, [cell]);
        backHandle?.Invoke();
        particles.ForEach(system => system.Play());
        trail?.Stop();
        sprite.Owner.Active = sprite_front.Owner.Active = sprite_back.Owner.Active = false;
        DelayCallFunc("propeller", delayedTime, () => Owner.Destroy());
    }
}

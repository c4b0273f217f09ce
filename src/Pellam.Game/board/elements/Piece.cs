using System.Runtime.CompilerServices;
using ActLib;

/// <summary>An element on the board: it belongs to a cell, and can move, be taken by a blast and be hurt.</summary>
public class Piece : Element
{
    /// <summary>The cells that an element of several cells covers.</summary>
    public readonly List<Cell> occupyList = [];

    /// <summary>The cells through which a hit on an element of several cells is still to land.</summary>
    public readonly HashSet<Cell> hurtList = [];

    /// <summary>The portal entrances passed in this turn. Passing none twice ends the fall in a loop of portals.</summary>
    public readonly List<Cell> moveList = [];

    /// <summary>The cell that the piece stands in or is heading for; none once it has ended.</summary>
    public Cell? parentCell;

    public Cell? wantToNextCell;
    public float speed = 5;
    public bool CanMove = true;

    /// <summary>Where the piece last came to rest.</summary>
    public Vector3 dropFrom;

    /// <summary>When the piece last landed.</summary>
    public float DropOrder;

    /// <summary>The moves that were left when the piece was last hurt or tested for growth.</summary>
    public int currentMoves = -1;

    public bool isHurt;

    /// <summary>What flies to the objective when this piece counts for one.</summary>
    public BaseCollectEffect? collect;

    public Converter? converter;
    public Vector3 shakeRate = new(Constants.SHAKERATE);
    public float shakeTime = 0.5f;
    public float shakeDertaTime = Constants.SHAKE_DERTA_TIME;

    /// <summary>Taken by a match, a blast or a conversion: it stays where it is, and nothing else takes it.</summary>
    public bool IsTrigger { get; private set; }

    /// <summary>On its way out, so that neither a hit nor a release changes anything any more.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Carried by a swap or a reshuffle, during which it neither falls nor swaps.</summary>
    public bool IsSliding { get; private set; }

    /// <summary>Whether the piece is in the middle of something that the board must wait for.</summary>
    public virtual bool IsBusy => IsSliding;

    public bool IsMovable => parentCell?.JudgeMovable() ?? isMovable;

    public bool IsOnItsCell
    {
        [MethodImpl(HotPath.Optimized)]
        get => parentCell is { } cell && Transform.LocalPosition == cell.Centre;
    }

    public void Trigger()
    {
        IsTrigger = true;
        Utilities.MoveHash.Remove(this);
    }

    /// <summary>Frees a triggered piece that is left standing.</summary>
    public void Release()
    {
        if (IsLeaving)
            return;

        IsTrigger = false;
        CancelSelect();
        if (isMovable && !IsOnItsCell)
            Wake();
    }

    /// <summary>Hands the piece to the fall.</summary>
    public void Wake()
    {
        Utilities.MoveHash[this] = true;
        (speed, CanMove) = (Constants.MoveSpeed, true);
    }

    public void BeginLeaving()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        Trigger();
        CancelSelect();
        DeestoryEffect();
    }

    public void PutOnItsCell()
    {
        if (parentCell is not null)
            Transform.LocalPosition = parentCell.Centre;
    }

    /// <summary>Carries the piece to a cell's place, and holds it there for a moment longer if asked.</summary>
    public void SlideTo(Cell cell, float seconds, float pause = 0)
    {
        IsSliding = true;
        this.StopPlayAllActs();
        Transform.LocalScale = Vector3.One;
        this.PlayAct(new ActMoveToLocal(seconds, cell.Centre));
        DelayCallFunc("Slide", seconds + pause, () =>
        {
            IsSliding = false;
            Transform.LocalPosition = cell.Centre;
        });
    }

    public override void Convert(int id)
    {
        if (parentCell is not { } cell || cell.GetCap() != this || IsLeaving)
            return;

        var successor = cell.Board.CreatePiece(ElementData.Of(id), Transform.LocalPosition);
        successor.parentCell = cell;
        cell.SetElement(successor, layer);
        successor.Wake();
        Vanish();
    }

    /// <summary>Takes the piece out of play without any effect. The caller sees to its slot.</summary>
    public void Vanish()
    {
        Trigger();
        (IsLeaving, parentCell) = (true, null);
        Owner.Destroy();
    }

    /// <summary>Gives this same piece another row, for re-rolling its colour.</summary>
    public void RandomConvert(int id)
    {
        var data = ElementData.Of(id);
        SetData(data.ElementLayer, data);
        collect = TemplateRefs.current.elementPrefabs[data.PrefabIndex].collect;
    }

    /// <summary>Whether a triggered piece can take one more hit, through another of its cells.</summary>
    public bool CanHurt(Cell cell) =>
        occupy > 1 && !IsLeaving && !(one_hit && hurtList.Count > 0) && !hurtList.Contains(cell);

    /// <summary>Whether a blast that reaches the cell takes this piece.</summary>
    public bool CanBeTaken(Cell cell) => !IsTrigger || CanHurt(cell);

    public void HurtInAdvance(Cell cell)
    {
        Trigger();
        if (occupy > 1)
            hurtList.Add(cell);
    }

    public virtual void HurtByCell(Cell cell)
    {
        hurtList.Remove(cell);
        CurrentHp--;
        RecordHit();
    }

    /// <summary>Runs when the whole board has been placed.</summary>
    public virtual void LateSet()
    {
    }

    public virtual bool JudgeCanNearMatch(ElementColor color) => isNearMatch;

    public virtual void OnHurt() => CancelSelect();

    public bool Droping() => parentCell?.GetDropCell() is not null;

    public bool JudgeBeDestroyed() => IsTrigger && curHp <= 0;

    public void OnEliminated() => BoardMgr.current?.OnPieceEliminated();

    public void Shake(float seconds)
    {
        shakeTime = seconds;
        StartRoutine(Shaking.Around(Transform, Transform.LocalPosition, shakeRate, shakeTime, shakeDertaTime));
    }

    protected void RecordHit() => (isHurt, currentMoves) = (true, ObjectiveManager.Ins.Moves);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Utilities.MoveHash.Remove(this);
        this.StopPlayAllActs();
    }
}

/// <summary>The pieces of a level, and the base of those that behave in a way of their own.</summary>
public class PointPiece : Piece;

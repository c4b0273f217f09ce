public partial class Cell
{
    const float ChainStepSeconds = 0.1f;
    const string HammerCall = "Hammer";

    /// <summary>The time from an element's shrink to its end, by which all that one blast removes ends together.</summary>
    public float clearTime;

    public bool isSpreadering;

    /// <summary>One hit on the cap.</summary>
    public void Hurt()
    {
        if (GetCap() is not { IsLeaving: false } cap)
            return;

        if (cap.when_to_explode == Element.ExplodesWhenHit)
            Board.ExplodeByMatrix(row, col, cap.explode_matrix);
        if (cap.CreationInterval > 0 && --cap.hurtCount == 0)
        {
            Board.CreateEffect(row, col, cap);
            cap.ReSetHurtCount();
        }

        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_HURT, cap.id, cap);
        if (cap.indestruct)
            Withstand(cap);
        else
            TakeDamage(cap);
    }

    public void MatchHurt() => Hurt();

    /// <param name="fullTime">The delay of the last hit of the same blast.</param>
    public void DelayedHurt(float time, float fullTime)
    {
        clearTime = fullTime - time + ShrinkSeconds;
        DelayCallFunc("Hurt", time, Hurt);
    }

    /// <summary>
    /// Whether a hammer's blow is still to land here. It has been paid for, and another hit in between may free the
    /// cap that it marked, so the booster gate stays shut until then.
    /// </summary>
    public bool IsHammerDue => IsCallPending(HammerCall);

    /// <summary>A hammer's blow, under a name of its own: no blast's hit on the cell replaces it.</summary>
    public void DelayedHammerHurt(float time)
    {
        clearTime = ShrinkSeconds;
        DelayCallFunc(HammerCall, time, Hurt);
    }

    public void ClearHurtData()
    {
        clearTime = 0;
        GetCap()?.Release();
        dropFlag = true;
    }

    /// <summary>Lets the piece that is being cleared hurt the floor under it.</summary>
    public void InfluenceFloor()
    {
        if (_piece is not ({ isMatchable: true } or { collectible: true })
            || _floor is not { indestruct: false, IsLeaving: false } floor)
        {
            return;
        }

        floor.Trigger();
        floor.HurtByCell(this);
        if (floor.curHp <= 0)
        {
            floor.BeginLeaving();
            floor.HideSprite();
        }

        DelayCallFunc("EliminateFloor", clearTime, EliminateFloor);
    }

    public void EliminateFloor()
    {
        if (_floor is { curHp: <= 0 })
            End(_floor, Layer.Floor);
        else
            _floor?.Release();
    }

    /// <summary>Collects a bottom element that no floor covers any more. It withstands hits, so it is removed outright.</summary>
    public void InfluenceBottom()
    {
        if (_bottom is { collect_mode: Element.CollectedWhenUncovered, IsLeaving: false } bottom
            && CellsOf(bottom).TrueForAll(cell => cell._floor is null))
        {
            Remove(bottom);
        }
    }

    /// <summary>Sets off, as a wave, everything that is linked to a piece which has just gone from this cell.</summary>
    public void ChainTrigger(Piece piece)
    {
        List<Cell> chain = [];
        GetChain(piece.link, chain);
        var fullTime = chain.Select(Delay).DefaultIfEmpty().Max();
        foreach (var cell in chain)
            cell.DelayedEliminate(piece.layer, Delay(cell), fullTime);

        float Delay(Cell cell) => ChainStepSeconds * cell.StepsTo(row, col);
    }

    /// <summary>Sets off this cell's element of a layer if it belongs to the chain.</summary>
    public void ChainTrigger(Layer layer, int link)
    {
        if (GetElementByLayer(layer)?.link == link)
            Eliminate(layer);
    }

    public Piece? GetChain(int linkId) =>
        Layers.Select(GetElementByLayer).FirstOrDefault(element => element?.link == linkId);

    public void GetChain(int linkId, List<Cell> chainList)
    {
        foreach (var neighbour in new[] { Beside(-1, 0), Beside(1, 0), Beside(0, -1), Beside(0, 1) })
        {
            if (neighbour?.GetChain(linkId) is not { IsTrigger: false } linked)
                continue;

            linked.Trigger();
            chainList.Add(neighbour);
            neighbour.GetChain(linkId, chainList);
        }
    }

    public void DelayedSpreader(float delay, int id)
    {
        if (!IsShown || isSpreadering)
            return;

        isSpreadering = true;
        DelayCallFunc("Spreader", delay, () =>
        {
            Spreader(id);
            isSpreadering = false;
        });
    }

    /// <summary>Lays a spreading floor here, if the cell can take it. An id of -1 lays nothing.</summary>
    public void Spreader(int id)
    {
        if (id != -1 && IsShown && CanSpreader())
            Board.CreatePiece(this, id)?.CreateEffect();
    }

    public void DelayedShake(float delay, float fullTime, Action<Piece>? convertHandle) =>
        DelayCallFunc("Shake", delay, () =>
        {
            if (_piece is null)
                return;

            convertHandle?.Invoke(_piece);
            _piece.Trigger();
            _piece.PutOnItsCell();
            _piece.Shake(fullTime - delay);
        });

    public void DelayedDrawLine(Cell start, float time, Action<Cell>? backHandle) =>
        DelayCallFunc("DrawLine", time, () => LightBallEffect.RainbowDrawLine(start, this, backHandle));

    void Withstand(Piece cap)
    {
        InfluenceFloor();
        cap.HitEffect();
        cap.hurtList.Remove(this);
        cap.Release();
        dropFlag = true;
    }

    void TakeDamage(Piece cap)
    {
        cap.HurtByCell(this);
        cap.OnHurt();

        // A rainbow ends itself, when its light ball is done.
        if (cap.IsLeaving)
            return;

        if (cap.curHp <= 0)
        {
            Eliminate(cap.layer);
            return;
        }

        cap.HitEffect();
        DelayCallFunc("ClearHurtData", clearTime, ClearHurtData);
    }
}

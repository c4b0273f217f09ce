using ActLib;

public partial class Cell
{
    const float ShrinkSeconds = Constants.SCALE_DELAYED_TIME;
    const float ShrunkScale = 0.8f;
    const float ParticleSeconds = 2;

    bool isAwaitingSpecial;

    /// <summary>Starts the removal of a layer's element, whatever its hit points.</summary>
    public void Eliminate(Layer layer)
    {
        if (Slot(layer) is not { IsLeaving: false } element)
            return;

        if (element.indestruct)
            element.Release();
        else
            HomeOf(element).Remove(element);
    }

    /// <param name="fullTime">The delay of the last removal of the same wave.</param>
    public void DelayedEliminate(Layer layer, float time, float fullTime)
    {
        var doomed = Slot(layer);
        clearTime = fullTime - time + ShrinkSeconds;
        DelayCallFunc("Eliminate", time, () =>
        {
            if (Slot(layer) == doomed)
                Eliminate(layer);
        });
    }

    /// <summary>Removes a layer's element at once, without firing it.</summary>
    public void ConstraintEliminate(Layer layer)
    {
        if (Slot(layer) is not { IsTrigger: false, indestruct: false } element)
            return;

        Vacate(element, layer);
        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_DESTORY, element.id, element);
        element.Vanish();
        MessageCenter.Ins.Broadcast(MessageConst.GET_SCORE, 0, element);
    }

    /// <summary>Finishes the removal of an element, with everything that follows from it.</summary>
    public void End(Piece? element, Layer layer)
    {
        if (element?.parentCell is not { } anchor)
            return;

        element.BeginLeaving();
        Vacate(element, layer);
        element.parentCell = null;
        if (element.CreationInterval == Element.CreatesWhenRemoved)
            Board.CreateEffect(anchor.row, anchor.col, element);
        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_DESTORY, element.id, element);
        element.StopPlayAllActs();
        element.HideSprite();
        element.Owner.Destroy(ParticleSeconds);

        if (element.curtain)
            EndCurtain(element.id);
        CollectUncovered(layer);
        if (layer == Layer.Mid)
            SpecialMatch();
        if (element.link != 0)
            ChainTrigger(element);
        if (element.when_to_explode == Element.ExplodesWhenRemoved)
            Board.ExplodeByMatrix(row, col, element.explode_matrix);
        MessageCenter.Ins.Broadcast(MessageConst.GET_SCORE, 0, element);
    }

    /// <summary>Leaves the special piece that a match earned in this cell.</summary>
    public void SpecialMatch()
    {
        if (match is not { } earned)
            return;

        // Closed at once, or a falling piece would take the place first.
        isAwaitingSpecial = true;
        ReSetState();
        DelayCallFunc("MatchFunc", Constants.BORN_TIME, () =>
        {
            Board.createHandle?.Invoke(earned);
            (match, isAwaitingSpecial, dropFlag) = (null, false, true);
            ReSetState();
        });
    }

    // The delayed calls are named by layer: glass and the piece under it may be removed at once, and the later one
    // would otherwise replace the calls of the other, which then never ends.
    void Remove(Piece element)
    {
        element.CurrentHp = 0;
        element.BeginLeaving();
        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_TRIGGER, element, row, col);
        if (element.SEType == SpecialElementType.Vertical)
            clearTime = Constants.ROCKET_DELAYED_TIME * Math.Max(col, Constants.Columns - col);
        else if (element.SEType == SpecialElementType.Horizontal)
            clearTime = Constants.ROCKET_DELAYED_TIME * Math.Max(row, Constants.Rows - row);

        element.PlayAct(new ActScaleTo(ShrinkSeconds, ShrunkScale));
        DelayCallFunc($"Shrink{element.layer}", ShrinkSeconds, () =>
        {
            element.HideSprite();
            DelayCallFunc($"ClearData{element.layer}", clearTime, () => ClearData(element));
            if (element == _piece)
                InfluenceFloor();
        });
    }

    void ClearData(Piece element)
    {
        clearTime = 0;
        End(element, element.layer);
    }

    /// <summary>
    /// The cell that runs an element's removal: one that the element keeps until it ends. A sharpener reached through
    /// its pencil lets the pencil go at once, and a piece that fell into it and went would replace the removal's
    /// delayed calls there, so that the sharpener never ended.
    /// </summary>
    Cell HomeOf(Piece element) => CellsOf(element).Contains(this) ? this : element.parentCell ?? this;

    List<Cell> CellsOf(Piece element) => element.occupy > 1 ? element.occupyList : [element.parentCell ?? this];

    void Vacate(Piece element, Layer layer)
    {
        foreach (var cell in CellsOf(element))
        {
            cell.LayerClear(layer);
            cell.ReSetState();
            cell.dropFlag = true;
        }
    }

    void EndCurtain(int id)
    {
        foreach (var cell in Board.CellsFromTopRight)
        {
            if (cell._top?.id == id)
                cell.End(cell._top, Layer.Top);
        }
    }

    void CollectUncovered(Layer cleared)
    {
        if (cleared == Layer.Floor)
        {
            InfluenceBottom();
        }
        else if (GetCap() is { collect_mode: Element.CollectedWhenUncovered, IsLeaving: false } cap
            && CellsOf(cap).TrueForAll(cell => cell.GetCap() == cap))
        {
            End(cap, cap.layer);
        }
    }
}

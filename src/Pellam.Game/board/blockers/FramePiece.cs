/// <summary>A blocker that carries child elements and loses one with each hit.</summary>
public class FramePiece : PointPiece
{
    const float ChildParticleSeconds = 3;

    /// <summary>The children that are left, oldest first.</summary>
    public readonly List<Piece> elements = [];

    /// <summary>Where the children stand.</summary>
    public List<Transform> elementsPos = [];

    int layerCount;

    /// <summary>The child that the match beside the frame is going to take.</summary>
    Piece? hurtFlag;

    public void SetData(int[] ids)
    {
        layerCount = 0;
        foreach (var childId in ids)
            elements.Add(CreateElements(childId, elementsPos[layerCount++]));
    }

    public override void SpriteChange()
    {
        if (elementsPos.Count == 0)
            base.SpriteChange();
    }

    public override bool JudgeCanNearMatch(ElementColor color)
    {
        if (elements.Find(child => child.isNearMatch && child.color.Accepts(color)) is not { } taken)
            return false;

        hurtFlag = taken;
        return true;
    }

    public override void HurtByCell(Cell cell)
    {
        hurtList.Remove(cell);
        if ((hurtFlag ?? elements.FirstOrDefault()) is { } child)
        {
            elements.Remove(child);
            DeleteElement(child);
        }

        hurtFlag = null;
        if (elements.Count == 0)
        {
            curHp--;
            DeestoryEffect();
        }

        RecordHit();
    }

    protected virtual void DeleteElement(Piece child)
    {
        elements.ForEach(other => other.HitEffect());
        child.DeestoryEffect();
        HitEffect();
        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_DESTORY, child.id, child);
        child.HideSprite();
        DelayCallFunc("DestroyFunc", ChildParticleSeconds, () => child.Owner.Destroy());
    }

    Piece CreateElements(int childId, Transform anchor)
    {
        var data = ElementData.Of(childId);
        var child = TemplateRefs.current.elementPrefabs[data.PrefabIndex].Copy(anchor);
        child.SetData(data.ElementLayer, data);
        child.spriteRenderer?.SortingOrder = Board.SortingOrderOf(data.ElementLayer) + layerCount;
        return child;
    }
}

/// <summary>The chalk box. It moves a taken chalk out of its picture, so that the dust outlives the box.</summary>
public sealed class ColorChalk : FramePiece
{
    public Transform? recycle;

    protected override void DeleteElement(Piece child)
    {
        base.DeleteElement(child);
        if (recycle is not null)
            child.Transform.SetParent(recycle, keepWorld: true);
    }
}

/// <summary>A blocker whose pencil fills a run of cells beside it. Each hit frees the farthest one.</summary>
public sealed class PencilSharpener : PointPiece
{
    /// <summary>The value of <see cref="Element.pencil"/> for the placeholders that the pencil replaces.</summary>
    const int Placeholder = 2;

    /// <summary>In the order in which they win a tie.</summary>
    static readonly (DropType Way, int Right, int Up, float Degrees)[] Directions =
        [(DropType.Right, 1, 0, 0), (DropType.Left, -1, 0, 180), (DropType.Down, 0, -1, -90), (DropType.Up, 0, 1, 90)];

    public Pencil pencilObj = null!;
    public SpriteRenderer pencilSprite = null!;
    public DropType pencilDir = DropType.Right;

    /// <summary>The cells under the pencil, nearest first; none until it is laid.</summary>
    List<Cell>? cells;

    public override bool IsBusy => pencilObj.HitsToShow > 0;

    public static int GetDistance(Cell a, Cell b) => Math.Abs(a.row - b.row) + Math.Abs(a.col - b.col);

    /// <summary>The cell hit in this blast that lies farthest from the sharpener, the first found on ties.</summary>
    public Cell? GetFarthest() =>
        hurtList.Aggregate((Cell?)null, (far, cell) => far is null || GetDistance(cell, parentCell!) > GetDistance(far, parentCell!) ? cell : far);

    /// <summary>The pencil lies where the template put it.</summary>
    public void SetPencilPos()
    {
    }

    public override void LateSet()
    {
        if (cells is not null)
            return;

        var direction = Directions.MaxBy(way => Run(way.Right, way.Up).Count);
        (pencilDir, cells) = (direction.Way, Run(direction.Right, direction.Up));
        foreach (var cell in cells)
        {
            cell.ConstraintEliminate(layer);
            cell.SetElement(this, layer);
        }

        pencilSprite.Size = pencilSprite.Size with { X = Constants.Side * (cells.Count + 1) };
        pencilSprite.Transform.LocalPosition = new Vector3(cells.Count + 1, 0, 0);
        pencilSprite.Enabled = cells.Count > 0;
        spriteRenderer?.Transform.Turn(new Vector3(0, 0, direction.Degrees));
    }

    public override void HurtByCell(Cell cell)
    {
        if (cells?.Count > pencilObj.HitsToShow)
        {
            HitEffect();
            pencilObj.SetTarget(FreeFarthestCell);
        }

        Release();
    }

    /// <summary>
    /// A conversion leaves a sharpener that has its pencil alone, through whichever of its cells it comes: made anew in
    /// the sharpener's own cell, it would leave the pencil's cells holding what had gone. Only hits shorten the pencil.
    /// </summary>
    public override void Convert(int id)
    {
        if (cells is not { Count: > 0 })
            base.Convert(id);
    }

    /// <summary>A sharpener that is removed outright takes the rest of its pencil along.</summary>
    public override void DeestoryEffect()
    {
        base.DeestoryEffect();
        foreach (var cell in cells ?? [])
            Free(cell);
        cells?.Clear();
    }

    public void HitAnimaStop()
    {
        animator?.SetTrigger("hit_off");
        hitParticle?.GetAllInTree<ParticleSystem>().ForEach(system => system.Stop());
    }

    List<Cell> Run(int right, int up)
    {
        List<Cell> run = [];
        for (var cell = parentCell!.Beside(right, up); cell?._piece?.pencil == Placeholder; cell = cell.Beside(right, up))
            run.Add(cell);
        return run;
    }

    void Free(Cell cell)
    {
        cell.SetElement(null, layer);
        cell.dropFlag = true;
    }

    void FreeFarthestCell()
    {
        if (cells is not [.., var farthest])
            return;

        cells.Remove(farthest);
        Free(farthest);
        RecordHit();
        if (cells.Count == 0)
            parentCell?.End(this, layer);
    }
}

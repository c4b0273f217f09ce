using System.Globalization;

/// <summary>The badge of a collect target. It sits on its blanket, and rolls it up when the target is met.</summary>
public sealed class Counter : BaseDelayMono
{
    public SceneObject face = null!;
    public SpriteRenderer sprite = null!;
    public WorldText text = null!;
    public SpriteRenderer destroyBlanket = null!;

    /// <summary>Hangs from the top of the blanket. At a scale of 1 it covers one cell.</summary>
    public SceneObject mask = null!;

    public List<ParticleSystem> particles = [];
    public float leftTime = 1.5f;
    public float destroySpeed = 1;

    List<Piece> tiles = [];
    Action? backHandle;

    public void SetSprite(int id) => sprite.Sprite = TemplateRefs.current.IconOf(id);

    public void SetNum(int count) => text.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fits the badge to the blanket, as far as that reaches along the row and the column of a cell.</summary>
    public void Init(Cell cell)
    {
        var blanket = cell.Board.Cells.Where(other => other._top is { } top && top.id == cell._top?.id).ToList();
        tiles = [.. blanket.Select(other => other._top!).Where(top => top.curtain)];
        var centres = blanket.Where(other => other.row == cell.row || other.col == cell.col).Append(cell)
            .Select(other => other.Centre.XY).ToList();
        var area = Rect.Between(centres.Aggregate(Vector2.Min) - Vector2.One, centres.Aggregate(Vector2.Max) + Vector2.One);
        var half = area.Size / 2;

        Transform.LocalPosition = area.Center.WithZ();
        mask.At(0, half.Y).Scaled(half.X, half.Y);
        destroyBlanket.Owner.At(0, -half.Y);
        destroyBlanket.Size = destroyBlanket.Size with { X = area.Width };
        foreach (var system in particles)
            system.Owner.At(0, half.Y).Require<ParticleSystem>().Radius = half.X;
    }

    public void CollectFinish(Action callback)
    {
        backHandle = callback;
        (face.Active, mask.Active, destroyBlanket.Owner.Active) = (false, true, true);
        tiles.ForEach(tile => tile.spriteRenderer!.Masking = MaskMode.Inside);
    }

    protected override void OnFrame()
    {
        if (backHandle is not { } finished)
            return;

        destroyBlanket.Transform.MoveTo(mask.Transform.LocalPosition, destroySpeed);
        mask.Transform.LocalScale -= new Vector3(0, destroySpeed * Clock.Delta / Constants.Side, 0);
        if (mask.Transform.LocalScale.Y > 0)
            return;

        (backHandle, mask.Active, destroyBlanket.Owner.Active) = (null, false, false);
        finished();
        particles.ForEach(system => system.Play());
        DelayCallFunc("Destroy", leftTime, () => Owner.Destroy());
    }
}

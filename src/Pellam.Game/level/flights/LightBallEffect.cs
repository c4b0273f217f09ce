/// <summary>A rainbow at work: it draws a line to each piece of a colour, and hurts them all when the last arrives.</summary>
public sealed class LightBallEffect : FlyMono
{
    const float LingerSeconds = 1;

    public SpriteRenderer sprite = null!;
    public List<ParticleSystem> particles = [];

    /// <summary>The time from one line's start to the next one's.</summary>
    public float delayedTime = Constants.LIGHTBALL_CONVERT_DELAYED;

    public static void RainbowDrawLine(Cell start, Cell end, Action<Cell>? backHandle) =>
        TemplateRefs.current.lightBallLineEffect.Copy(start.Board.GetLayer(Layer.Top).Transform)
            .ShowEffect(start, end, backHandle);

    /// <param name="color">None and all stand for the commonest colour.</param>
    /// <param name="convertHandle">Is handed each piece as its line arrives.</param>
    public void SetLightBallEffect(Cell start, ElementColor color, Action? overHandle, Action<Piece>? convertHandle = null)
    {
        Transform.LocalPosition = start.Centre;
        var cells = start.Board.GetElementsByColor(color);
        var near = start.Board.GetNearMatchList(cells);
        var floor = start.JudgeSpreader() ? start._floor : null;
        var linesOut = cells.Count;
        foreach (var (index, cell) in cells.Index())
            StartRoutine(delayCall(index * delayedTime, () => RainbowDrawLine(start, cell, Arrive)));
        if (linesOut == 0)
            Finish([], overHandle);

        void Arrive(Cell cell)
        {
            Capture(cell, floor, convertHandle);
            if (--linesOut == 0)
                Finish([.. cells, .. near], overHandle);
        }
    }

    static void Capture(Cell cell, Piece? floor, Action<Piece>? convertHandle)
    {
        if (cell._piece is not { } piece)
            return;

        if (floor is not null)
            cell.Spreader(floor.id);
        convertHandle?.Invoke(piece);
        piece.Trigger();
        piece.PutOnItsCell();
    }

    void Finish(List<Cell> hits, Action? overHandle)
    {
        hits.ForEach(cell => cell.Hurt());
        overHandle?.Invoke();
        sprite.Owner.Active = false;
        particles.ForEach(system => system.Play());
        DelayCallFunc("delayedDestroy", LingerSeconds, () => Owner.Destroy());
    }
}

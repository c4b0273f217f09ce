// The hammer, the bow and the cannon take the tapped cell as their argument.
public partial class Board
{
    public void Hammer(Arg arg)
    {
        // The cap is marked, as a blast marks what it takes, so that no blast in between takes it again. A hit in
        // between frees it, yet the blow still lands, and the booster gate stays shut until it has.
        var cell = arg.Get<Cell>(0);
        Take([cell], []);
        cell.DelayedHammerHurt(Constants.HAMMER_DELAYED_TIME);
        ShowBooster(BosterUsingState.Hammer, cell.Centre);
    }

    public void Bow(Arg arg)
    {
        var col = arg.Get<Cell>(0).col;
        HorizontalRocket(-1, col, [], showEffect: false);
        ShowBooster(BosterUsingState.Bow, _cells[Constants.Rows - 1, col].Centre);
    }

    public void Cannon(Arg arg)
    {
        var cell = arg.Get<Cell>(0);
        VerticalRocket(cell.row, -1, [], showEffect: false);
        ShowBooster(BosterUsingState.Cannon, (GetVBoundary(cell.row).Lowest ?? cell).Centre - Vector3.UnitY * Constants.Side);
    }

    /// <summary>The hat stands where its template places it on the board.</summary>
    public void HatEffect() => TemplateRefs.current.BosterProps[(int)BosterUsingState.Hat - 1].Copy(effectLayer.Transform);

    void ShowBooster(BosterUsingState booster, Vector3 position) =>
        TemplateRefs.current.BosterProps[(int)booster - 1].Copy(position, effectLayer.Transform);
}

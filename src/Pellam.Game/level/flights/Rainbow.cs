/// <summary>The rainbow piece. A hit turns it into a light ball, and it leaves its cell when that is done.</summary>
public sealed class Rainbow : PointPiece
{
    public override void HurtByCell(Cell cell)
    {
        HideSprite();
        BeginLeaving();
        TemplateRefs.current.lightBall.Copy(cell.Board.effectLayer.Transform).SetLightBallEffect(cell, color, () =>
        {
            cell.InfluenceFloor();
            cell.End(this, layer);
        });
    }
}

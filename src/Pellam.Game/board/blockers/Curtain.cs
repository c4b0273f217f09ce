/// <summary>One tile of a blanket. It keeps the tile that suits its place, whatever hits it.</summary>
public sealed class Curtain : PointPiece
{
    public override void LateSet() => BlanketSetting.BlanketLateSet(this);

    public override void SpriteChange()
    {
    }
}

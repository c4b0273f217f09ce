/// <summary>What the refill once knew of a column. It is made and never read.</summary>
public sealed class SpawnItemData
{
    public Cell? SpawnCell;
    public int StopRow;
    public int Weights;
    public bool IsFull;
}

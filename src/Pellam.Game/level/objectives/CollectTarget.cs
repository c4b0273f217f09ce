/// <summary>So many of an element to collect, whereupon the top element of a cell is lifted.</summary>
public sealed class CollectTarget
{
    public int row;
    public int col;
    public int id;
    public int num;
}

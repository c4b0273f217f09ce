/// <summary>
/// An A* search over a grid on which 0 is a wall. A point keeps the first way found to it, so among walls the path
/// can be a little longer than the shortest.
/// </summary>
public sealed class PathFind
{
    static readonly Vector2i[] Steps = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>The last path, from start to end inclusive; empty after a failure.</summary>
    public readonly List<Vector2i> astarPathList = [];

    List<List<int>> _map = [];
    int _startX, _startY, _endX, _endY;

    public int astarPathCount => astarPathList.Count;

    public static void AstarNodeInit(AstarListNode node, AstarListNode? father, int x, int y, int endX, int endY)
    {
        (node.x, node.y, node.father, node.next) = (x, y, father, null);
        node.f = father is null ? 0 : father.f + 1;
        node.g = Math.Abs(endX - x) + Math.Abs(endY - y);
        node.h = node.f + node.g;
    }

    public static void AstarAddNode(AstarListNode head, AstarListNode node) =>
        NodesAfter(head).LastOrDefault(head).next = node;

    public static void AstarRemoveNode(AstarListNode head, AstarListNode node)
    {
        if (NodesAfter(head).Prepend(head).FirstOrDefault(other => other.next == node) is { } before)
            (before.next, node.next) = (node.next, null);
    }

    /// <summary>The most promising open node, and of equals the first; none when the open list is empty.</summary>
    public static AstarListNode? AstarGetMinCostList(AstarList list) => NodesAfter(list.openHead).MinBy(node => node.h);

    public static bool AstarCheckNodeInList(int x, int y, AstarListNode head) =>
        NodesAfter(head).Any(node => node.x == x && node.y == y);

    /// <param name="map">Indexed by x, then y.</param>
    public bool AStarSearch(List<List<int>> map, int startX, int startY, int endX, int endY)
    {
        astarPathList.Clear();
        (_map, _startX, _startY, _endX, _endY) = (map, startX, startY, endX, endY);
        if (AstarIsBlock(endX, endY))
            return false;

        for (var node = ReachEnd(); node is not null; node = node.father)
            astarPathList.Insert(0, new Vector2i(node.x, node.y));
        return astarPathCount > 0;
    }

    /// <summary>Whether a point is a wall. One off the map is not.</summary>
    public bool AstarIsBlock(int x, int y) => IsOnMap(x, y) && _map[x][y] == 0;

    static IEnumerable<AstarListNode> NodesAfter(AstarListNode head)
    {
        for (var node = head.next; node is not null; node = node.next)
            yield return node;
    }

    bool IsOnMap(int x, int y) => x >= 0 && y >= 0 && x < _map.Count && y < _map[0].Count;

    AstarListNode? ReachEnd()
    {
        var lists = new AstarList();
        Open(lists, father: null, _startX, _startY);
        while (AstarGetMinCostList(lists) is { } current)
        {
            if (current.x == _endX && current.y == _endY)
                return current;

            AstarRemoveNode(lists.openHead, current);
            AstarAddNode(lists.closedHead, current);
            foreach (var step in Steps)
            {
                var (x, y) = (current.x + step.x, current.y + step.y);
                if (IsOnMap(x, y) && !AstarIsBlock(x, y)
                    && !AstarCheckNodeInList(x, y, lists.openHead) && !AstarCheckNodeInList(x, y, lists.closedHead))
                    Open(lists, current, x, y);
            }
        }

        return null;
    }

    void Open(AstarList lists, AstarListNode? father, int x, int y)
    {
        var node = new AstarListNode();
        AstarNodeInit(node, father, x, y, _endX, _endY);
        AstarAddNode(lists.openHead, node);
    }
}

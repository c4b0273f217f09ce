/// <summary>The board of a level.</summary>
public sealed class PointBoard : Board;

public sealed class PointBoardMgr : BoardMgr;

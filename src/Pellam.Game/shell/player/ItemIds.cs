namespace Pellam;

/// <summary>The ids of the items that code refers to. The table "gameRes" describes them all.</summary>
public static class ItemIds
{
    public const int Gold = 1;
    public const int Life = 2;
    public const int Star = 3;
    public const int Rocket = 4;
    public const int Bomb = 5;
    public const int Rainbow = 6;
    public const int Hammer = 7;
    public const int Bow = 8;
    public const int Cannon = 9;
    public const int Hat = 10;
    public const int ExtraMoves = 11;
}

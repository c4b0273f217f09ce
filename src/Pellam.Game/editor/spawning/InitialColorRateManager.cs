/// <summary>The weights by which the open level's random pieces get their colours.</summary>
public sealed class InitialColorRateManager : Component
{
    public const int DefaultWeight = 10;

    public ColorRateDataList list = null!;

    int shownWeights;

    static InitialColorRateManager() => PerRun.Reset(() => (randomDic, Active, ColorRate) = ([], false, null));

    /// <summary>The weights as they were loaded.</summary>
    public static Dictionary<int, int> randomDic { get; private set; } = [];

    /// <summary>Whether the colours change places when the level starts.</summary>
    public static bool Active { get; private set; }

    public static ColorRateDataList? ColorRate { get; set; }

    public static void InitRandomDic(ColorRateData? rates)
    {
        Clear();
        (randomDic, Active) = rates is { e.Count: > 0 }
            ? (new Dictionary<int, int>(rates.e), rates.r != -1)
            : (ConfigManager.Ins.GetNormalElementList().ToDictionary(id => id, _ => DefaultWeight), false);
        ColorRate.OrNone()?.SetData(randomDic);
    }

    /// <summary>The record of what the list and the switch show.</summary>
    /// <exception cref="EditRefusedException">A weight is not a number.</exception>
    public static ColorRateData GetDefault() =>
        new() { r = Active ? 1 : -1, e = ColorRate.OrNone()?.GetData<int>([]) ?? [] };

    public static void SetActive(bool active) => Active = active;

    public static void Clear()
    {
        randomDic.Clear();
        ColorRate.OrNone()?.Clear();
    }

    /// <summary>Redraws the shares whenever a row or a weight has changed.</summary>
    protected override void OnLateFrame()
    {
        var (weights, total) = (new HashCode(), 0f);
        for (var i = 0; i < list.Rows.Count; i++)
        {
            var row = (RandomElementData)list.Rows[i];
            weights.Add(HashCode.Combine(row.Owner.Id, row.priority));
            total += Math.Max(0, row.priority);
        }

        if (shownWeights == (shownWeights = weights.ToHashCode()))
            return;

        foreach (var row in list.Rows.Cast<RandomElementData>())
            row.ShowShare(row.priority > 0 ? row.priority / total : 0);
    }
}

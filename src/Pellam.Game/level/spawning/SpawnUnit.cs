using VelKit.Utils;

/// <summary>One spawn point. It gives its queue first, then the specials that are due, and otherwise draws by weight.</summary>
public sealed class SpawnUnit(int row, int col, SpawnData data, ColorRateData colours)
{
    public const int Nothing = -1;

    public readonly int row = row, col = col;

    /// <summary>A move was made since this point last gave an element.</summary>
    public bool flag;

    readonly Queue<int> queue = new(data.l.Where(CanFallIn));
    readonly Lottery specials = new(data.d.Select(special => (special.Key, special.Value.a)));
    Lottery ordinary = new(data.p.Select(weight => (weight.Key, weight.Value)));

    public bool IsDry => queue.Count == 0 && ordinary.IsEmpty;

    public int GetNext()
    {
        if (flag && !specials.IsEmpty && (data.h.i == 0 || ((long)SpawnManager.Ins.round + data.h.s) % data.h.i == 0))
        {
            for (var i = 0; i < data.h.a; i++)
                queue.Enqueue(specials.Draw());
        }

        flag = false;
        return IsDry ? Nothing : BoardBuilder.ChangeRandomElement(queue.TryDequeue(out var id) ? id : ordinary.Draw(), colours);
    }

    /// <summary>Once the level is won, the five basic colours are equally likely.</summary>
    public void FinishSet() => ordinary = new(ConfigManager.Ins.GetNormalElementList().Take(5).Select(id => (id, 20)));

    static bool CanFallIn(int id) => ElementData.Of(id) is { ElementLayer: Layer.Mid, Width: 1, Height: 1 };

    sealed class Lottery
    {
        readonly int[] ids;
        readonly int[] weights;

        public Lottery(IEnumerable<(int Id, int Weight)> entries)
        {
            var usable = entries.Where(entry => CanFallIn(entry.Id)).ToArray();
            (ids, weights) = ([.. usable.Select(entry => entry.Id)], [.. usable.Select(entry => entry.Weight)]);
        }

        public bool IsEmpty => ids.Length == 0;

        public int Draw() => ids[MathUtil.RandomByWeight(weights)];
    }
}

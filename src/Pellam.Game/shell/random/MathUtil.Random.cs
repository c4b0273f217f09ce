using VelKit.Actions;

namespace VelKit.Utils;

public static partial class MathUtil
{
    /// <summary>
    /// An index drawn in proportion to its weight: the last when all are 0, and -1 when there are none.
    /// </summary>
    public static int RandomByWeight(IReadOnlyList<int> weights)
    {
        var draw = VelRandom.Next(weights.Sum());
        for (int i = 0, total = 0; i < weights.Count; i++)
        {
            total += weights[i];
            if (draw < total)
                return i;
        }

        return weights.Count - 1;
    }
}

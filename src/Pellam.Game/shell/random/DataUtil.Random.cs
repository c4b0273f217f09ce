namespace VelKit.Utils;

public static partial class DataUtil
{
    /// <summary>Shuffles the positions from begin to end, both included, drawing from <see cref="Dice"/>.</summary>
    public static void ShuffleList<T>(IList<T>? list, int begin, int end)
    {
        if (list is not { Count: > 1 })
            return;

        end = Math.Min(end, list.Count - 1);
        for (var i = begin; i <= end; i++)
        {
            var other = Dice.Next(begin, end);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <inheritdoc cref="ShuffleList"/>
    public static void ShuffleArray<T>(T[]? array, int begin, int end) => ShuffleList(array, begin, end);
}

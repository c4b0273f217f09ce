using VelKit.Actions;

namespace VelKit.Utils;

public static partial class VelExtension
{
    static int _flag;

    static VelExtension() => PerRun.Reset(() => _flag = 0);

    /// <summary>Shuffles in place, drawing from <see cref="VelRandom"/>.</summary>
    public static void RandomShuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = VelRandom.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>A number below the count of calls so far.</summary>
    public static int GetRandomInt()
    {
        if (++_flag == int.MaxValue)
            _flag = int.MinValue;
        return ThreadSafeRandom.ThisThreadsRandom.Next(_flag);
    }
}

static class Shaking
{
    /// <summary>Jolts a transform about its local resting place, and puts it back there.</summary>
    public static IEnumerator<Wait> Around(Transform target, Vector3 rest, Vector3 reach, float seconds, float step)
    {
        for (var time = 0f; time < seconds; time += step)
        {
            target.LocalPosition = rest + reach * new Vector3(Jolt(), Jolt(), Jolt());
            yield return Wait.Seconds(step);
        }

        target.LocalPosition = rest;
    }

    static float Jolt() => Dice.Between(-1, 1);
}

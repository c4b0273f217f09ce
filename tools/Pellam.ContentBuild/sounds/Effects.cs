using static Pellam.ContentBuild.Synthesiser;

namespace Pellam.ContentBuild;

/// <summary>What is done to a mix once its notes are in place. Each effect changes the samples it is given.</summary>
static class Effects
{
    /// <summary>Seconds in which the room's reverberation falls to a thousandth.</summary>
    public const double RoomDecay = 0.9;

    // In samples, and prime, so that the reflections never line up into a pitch.
    static readonly int[] ReflectionDelays = [1013, 1187, 1361, 1549, 1733, 1931];
    static readonly int[] DiffusionDelays = [347, 113];

    /// <summary>Feeds the sound back into itself, each repeat a little duller than the last.</summary>
    public static void AddEcho(float[] samples, int delay, double feedback)
    {
        var dulled = 0.0;
        for (var i = delay; i < samples.Length; i++)
        {
            dulled += 0.45 * (samples[i - delay] - dulled);
            samples[i] += (float)(feedback * dulled);
        }
    }

    public static void AddRoom(float[] samples, double share)
    {
        var room = new float[samples.Length];
        foreach (var delay in ReflectionDelays)
        {
            var reflected = (float[])samples.Clone();
            AddEcho(reflected, delay, Math.Pow(0.001, delay / (RoomDecay * SampleRate)));
            for (var i = 0; i < room.Length; i++)
                room[i] += (reflected[i] - samples[i]) / ReflectionDelays.Length;
        }

        room = DiffusionDelays.Aggregate(room, Diffuse);
        for (var i = 0; i < room.Length; i++)
            samples[i] += (float)share * room[i];
    }

    /// <summary>Removes offset and rumble below about 30 Hz, which would use up level without being heard.</summary>
    public static void RemoveRumble(float[] samples)
    {
        var drift = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            drift += Math.Tau * 30 / SampleRate * (samples[i] - drift);
            samples[i] -= (float)drift;
        }
    }

    /// <summary>An all-pass filter: it smears single reflections in time without colouring them.</summary>
    static float[] Diffuse(float[] samples, int delay)
    {
        const float Gain = 0.6f;
        var diffused = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            diffused[i] = -Gain * samples[i] + (i < delay ? 0 : samples[i - delay] + Gain * diffused[i - delay]);
        return diffused;
    }
}

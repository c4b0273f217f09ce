/*
 * Runs the probe with OpenAL Soft writing to a wave file, then with an ALSA configuration path
 * that leads nowhere. Both tests go through PlayMusic, which also requires allocation-free frames
 * and a clean exit.
 */
using System.Runtime.InteropServices;

namespace Pellam.Desktop.Tests;

public class WindowSoundTests
{
    [WindowFact]
    public void Music_reaches_the_device_and_its_frames_allocate_nothing()
    {
        using var folder = new TempFolder();
        var (settings, heard) = (folder["device.conf"], folder["heard.wav"]);
        File.WriteAllText(settings, $"[general]\nsample-type = int16\n[wave]\nfile = {heard}\n");
        // Start sets ALSOFT_DRIVERS to none first; these later values replace it.
        using var window = RealWindow.OpenProbe(("ALSOFT_DRIVERS", "wave"), ("ALSOFT_CONF", settings));

        PlayMusic(window);

        const int pastHeader = 128;
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(heard).AsSpan(pastHeader));
        Assert.True(samples.ContainsAnyExceptInRange((short)-500, (short)500), "Nothing was heard.");
    }

    [WindowFact]
    public void Having_no_sound_device_is_no_error()
    {
        using var window = RealWindow.OpenProbe(("ALSOFT_DRIVERS", "alsa"), ("ALSA_CONFIG_PATH", "/nowhere"));
        PlayMusic(window);
    }

    static void PlayMusic(RealWindow window)
    {
        window.Press("4");
        // Matches any figure, so that a wrong one fails below at once instead of running out of
        // time.
        window.WaitUntil(() => window.Program.Output.Any(line => line.Contains("allocated")));
        window.Close();
        Assert.Contains("allocated 0", window.Program.Output);
    }
}

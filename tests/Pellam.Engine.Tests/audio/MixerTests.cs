/*
 * Creates sources that play as soon as they are enabled, and reads from Mixer.Voices what is still
 * sounding. No sound needs to be heard, since the host's steps move the voices on.
 */
namespace Pellam.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sound_outlives_its_source_and_a_loop_does_not()
    {
        var (once, loop) = (Source("win", loop: false), Source("music", loop: true));
        once.Owner.Destroy();
        loop.Owner.Destroy();
        host.Step();

        var voice = Assert.Single(Mixer.Voices);
        Assert.Equal(("win", 1f), (voice.Clip.Name, voice.Gain));
        Mixer.Bus(Mixer.DefaultBus).Muted = true;
        // Muting the bus reaches a voice that is already playing, without another step.
        Assert.Equal(0, voice.Gain);
        host.RunFor(voice.Clip.Length);
        Assert.Empty(Mixer.Voices);
    }

    [Fact]
    public void A_crowd_of_equal_sounds_is_thinned_out()
    {
        // Sixty sources start within half a second. The second of a frame adds no voice, as the
        // check in frame 0 shows, and three are left at the end.
        for (var frame = 0; frame < 30; frame++, host.Step())
        {
            Source("win", loop: false);
            Source("win", loop: false);
            if (frame == 0)
                Assert.Single(Mixer.Voices);
        }

        Assert.Equal(3, Mixer.Voices.Count);
    }

    static AudioSource Source(string clip, bool loop) =>
        SceneObject.Create(clip).Add(new AudioSource { Clip = AudioClip.Named(clip), Loop = loop, PlaysWhenEnabled = true });
}

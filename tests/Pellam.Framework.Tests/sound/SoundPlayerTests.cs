/*
 * Checks which sounds get a voice and how loud they are. Sounds are requested from the player by
 * group, and the tests read Mixer.Voices after the host has stepped.
 */
namespace Pellam.Framework.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    readonly FrameworkHost host = new();

    SoundPlayer Player => host.Module<SoundPlayer>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The group has one voice and "win" asks first with priority 0. A higher priority replaces it
    /// and a lower one does not; at equal priority "win" stays only if the group keeps equals.
    /// </summary>
    [Theory]
    [InlineData(1, true, "lose")]
    [InlineData(0, false, "lose")]
    [InlineData(0, true, "win")]
    [InlineData(-1, false, "win")]
    public void Priority_decides_who_plays_in_a_full_group(int priority, bool keepsEqualPriority, string expected)
    {
        Player.AddGroup(new SoundGroup("Solo", voices: 1, keepsEqualPriority));
        Player.Play("Sounds/win", "Solo", new SoundOptions());
        Player.Play("Sounds/lose", "Solo", new SoundOptions { Priority = priority });
        host.Step();

        Assert.Equal(expected, Assert.Single(Mixer.Voices).Clip.Name);
    }

    [Fact]
    public void A_loop_fades_in_under_its_group_and_ends_with_its_owner()
    {
        var owner = SceneObject.Create("Owner");
        Player.AddGroup(new SoundGroup("Music", voices: 2, keepsEqualPriority: false) { Volume = 0.5f });
        // Stopped before any step, this sound must never show up among the voices.
        Player.Stop(Player.Play("Sounds/win", "Music", new SoundOptions()));
        Player.Play("Sounds/music", "Music", new SoundOptions { Loop = true, FadeInSeconds = 2 }, owner: owner);

        host.RunFor(1);
        // One of the two seconds of fading gives 0.5, times the group volume of 0.5.
        Assert.Equal(0.25, Assert.Single(Mixer.Voices).Gain, 0.01);
        // Nothing stops the loop itself; it has to end because its owner is gone.
        owner.Destroy();
        host.Step(2);
        Assert.Empty(Mixer.Voices);
    }
}

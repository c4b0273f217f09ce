/*
 * Paints the first book and reads the clip names of the mixer's voices after one region, after a
 * whole colour and after the last colour.
 */
namespace Pellam.Game.Tests;

/// <summary>What the player hears while painting the first book.</summary>
public sealed class PaintingSoundTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();
    readonly ColoringScreen screen;

    public PaintingSoundTests() => screen = new ColoringScreen(host);

    static IEnumerable<string> Playing => Mixer.Voices.Select(voice => voice.Clip.Name);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_region_sounds_a_stroke_a_finished_colour_a_chime_and_the_finished_picture_its_tune()
    {
        screen.Enter(1);
        // False sorts before true, so colours with several regions come first. One tap then leaves
        // colors[0] unfinished, which the check for no chime needs.
        var colors = Enumerable.Range(1, 12).OrderBy(color => ColoringScreen.Canvas.RKeyAreaCount[color] == 1).ToList();
        screen.Pick(colors[0]);
        screen.Tap(colors[0], 1);
        host.Step();
        Assert.Contains("paint", Playing);
        Assert.DoesNotContain("colour_done", Playing);

        screen.PaintColor(colors[0]);
        host.Step();
        Assert.Contains("colour_done", Playing);

        colors.Skip(1).ToList().ForEach(screen.PaintColor);
        host.Step();
        Assert.Contains("picture_done", Playing);
    }
}

/*
 * Checks three small helpers in a host without a window: the error log on disk, the turning of
 * pointer input into touches, and the removal of finished effects. Each test builds its own scene
 * objects, drives them by log calls, pointer moves or elapsed time, and looks at the outcome while
 * the host is still running.
 */
using VelKit;

namespace Pellam.Game.Tests;

public sealed class DeveloperAidTests : IDisposable
{
    static readonly Vector2 Middle = new(540, 960);

    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_error_is_one_line_on_disk_at_once_and_a_new_run_starts_afresh()
    {
        var path = Path.Combine(host.DataFolder, "exceptionLog.txt");
        // Text from an earlier run; the check for exactly two lines below fails if it survives.
        File.WriteAllText(path, "From the last run.\n");
        SceneObject.Create("Logger").Add<ExceptionLogger>();

        Log.Warning("harmless");
        Log.Error("two\nlines");
        Log.Guard(() => throw new InvalidOperationException("boom"));
        host.TakeErrors();

        // The file is read while the logger is still alive, so each line must already be written.
        // The warning leaves none, and the line break inside a message becomes a space.
        Assert.Collection(
            File.ReadAllLines(path),
            line => Assert.Equal("Logged at: 2026-03-02T12:00:00 - Log Desc: two lines -Trace:  - Type: Error", line),
            line => Assert.Matches("boom -Trace: .*DeveloperAidTests.* - Type: Exception$", line));
    }

    [Fact]
    public void The_button_becomes_touches_until_the_pointer_leaves_the_box()
    {
        List<string> touches = [];
        SceneObject.Create("Camera").Add(new Camera { HalfHeight = 9.6f });
        SceneObject.Create("Pad").At(1, 0).With(new HitBox { Size = new Vector2(4) }).Add<TouchSimulator>()
            .RegisterEventHandler(Record("began"), Record("moved"), Record("ended"), Record("long"));

        host.Pointer.Click(Middle);
        host.Pointer.Down(Middle);
        host.RunFor(2);
        host.Pointer.MoveTo(Middle + new Vector2(200, 0));
        host.Pointer.MoveTo(Vector2.Zero);
        host.Pointer.MoveTo(Middle);
        host.Pointer.Up();

        // Positions are relative to the pad at x = 1, so the middle of the screen reads -1 and 200
        // pixels to the right reads 1. The corner lies outside the box and ends the touch at its
        // last inside point; coming back with the button still down starts no new one.
        Assert.Equal(["began -1", "ended -1", "began -1", "long -1", "moved 1", "ended 1"], touches);

        Action<Vector2> Record(string touch) => point => touches.Add($"{touch} {Math.Round(point.X)}");
    }

    [Fact]
    public void An_effect_is_destroyed_at_the_first_check_after_its_particles_have_stopped()
    {
        var particles = new ParticleSystem
        {
            PlaysWhenEnabled = true,
            Style = new ParticleStyle { Burst = 1, Lifetime = (2.5f, 2.5f) },
        };
        var effect = SceneObject.Create("Effect").With(particles, new ParticleDestroyer());

        // The particle dies at 2.5 seconds, but the effect is still there at 2.9 and gone by 3.1:
        // it goes at the next periodic check, not at the moment the particles stop.
        host.RunFor(2.9);
        Assert.True(effect.Exists());
        host.RunFor(0.2);
        Assert.False(effect.Exists());
    }
}

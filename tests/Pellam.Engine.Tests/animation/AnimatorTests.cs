/*
 * Steps a windowless host by exact frames and checks what an animation graph and particle systems
 * do to objects. The static clip and graph are shared by the tests, while the constructor builds a
 * fresh animator on object a with a child called body. A Probe beside the animator logs the clip's
 * events, which shows when they fire.
 */
namespace Pellam.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The events are listed out of time order on purpose of the check: half must still come before
    /// end. The scale runs evenly from 1 to 3, so it is 2 at half a second.
    /// </summary>
    static readonly AnimationClip Grow = new AnimationClip(1)
        .Scale("body", (0, 1), (1, 3, Ease.Linear))
        .Event<Probe>(1, probe => probe.Note("end"))
        .Event<Probe>(0.5f, probe => probe.Note("half"));

    /// <summary>
    /// Grow goes on to Idle by itself when its clip ends. Cracked names no next state, so it stays
    /// until mended is set, and that transition counts only from Cracked.
    /// </summary>
    static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Idle")
        .State("Grow", Grow, then: "Idle")
        .State("Cracked", new AnimationClip(0.1f).Move("body", (0, Vector2.Zero), (0.1f, Vector2.One)))
        .OnTrigger("grow", "Grow")
        .WhenInteger("broken", 2, "Cracked")
        .WhenBool("mended", true, "Idle", from: "Cracked");

    readonly WindowlessHost host = new();
    readonly Animator animator;
    readonly Transform body;

    public AnimatorTests()
    {
        // The tests work on a copy of the built object, so the graph and the child must survive
        // copying.
        animator = new SceneObject("a").WithChildren(new SceneObject("body"))
            .With(new Probe()).Add(new Animator { Graph = Graph }).Copy();
        body = animator.Transform.Find("body")!;
        // The probe puts this name in front of each step, and the expected lines begin with it.
        animator.Owner.Name = "a";
        host.Step();
        // Throws away the lines from creation and first enabling, so that the tests see only their
        // own.
        Probe.Take(host);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_plays_its_clip_with_events_on_time_and_goes_on_to_the_next_state()
    {
        animator.SetTrigger("grow");
        // A step is a sixtieth of a second, so the event at 0.5 is due on the thirtieth step and
        // not on the twenty-ninth.
        host.Step(29);
        Assert.Empty(Probe.Take(host));
        host.Step();
        Assert.Equal(["a half"], Probe.Take(host));
        Assert.Equal(2, body.LocalScale.X, tolerance: 0.001f);

        host.Step(30);

        Assert.Equal(["a end"], Probe.Take(host));
        Assert.Equal(("Idle", Vector3.One), (animator.State, body.LocalScale));
    }

    [Fact]
    public void An_interrupted_clip_is_undone_and_a_finished_one_holds_its_pose()
    {
        animator.SetTrigger("grow");
        host.Step(10);
        animator.SetInteger("broken", 2);
        host.RunFor(1);
        // Leaving Grow early puts the scale back to 1, while Cracked, over after 0.1 seconds,
        // keeps body at its last position.
        Assert.Equal((Vector3.One, Vector2.One), (body.LocalScale, body.LocalPosition.XY));
        Assert.Empty(Probe.Take(host));

        // The transition on broken names no state to start from, so it is switched off before
        // mended leads back to Idle.
        animator.SetInteger("broken", 0);
        animator.SetBool("mended", true);
        host.Step();
        Assert.Equal(("Idle", Vector3.Zero), (animator.State, body.LocalPosition));
    }

    [Fact]
    public void A_pooled_object_starts_over_when_it_comes_back()
    {
        animator.Play("Grow");
        host.Step(10);

        animator.Owner.Active = false;
        animator.Owner.Active = true;

        Assert.Equal(("Idle", Vector3.One), (animator.State, body.LocalScale));
    }

    [Fact]
    public void Particles_play_with_their_children_and_stop_when_the_last_has_died()
    {
        var burst = new ParticleSystem { Style = new() { Burst = 10, Lifetime = 0.5f } };
        var trail = new ParticleSystem { Style = new() { RatePerDistance = 2, Duration = float.PositiveInfinity } };
        var emitter = SceneObject.Create("burst").With(burst).WithChildren(new SceneObject("trail").With(trail));
        Assert.True(burst.IsStopped);

        burst.Play();
        host.Step();
        emitter.At(3, 0);
        host.Step();
        // The burst gives 10 at once. The trail, started along with its parent, gives 2 for each
        // unit of the 3 moved.
        Assert.Equal((10, 6), (burst.ParticleCount, trail.ParticleCount));

        // The burst's particles live 0.5 seconds and are gone by now, but the trail's duration has
        // no end.
        host.RunFor(0.6);
        Assert.Equal((true, false), (burst.IsStopped, trail.IsStopped));
        burst.Stop();
        Assert.True(trail.IsStopped);
    }
}

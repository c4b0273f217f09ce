using static Pellam.Templates.Props;

namespace Pellam.Templates;

/// <summary>How the picture of an element answers to what happens to it.</summary>
static class ElementMotion
{
    /// <summary>The name of the child that every clip moves.</summary>
    public const string Body = "Sprite";

    static readonly Vector2 Rest = Vector2.One;

    /// <param name="idle">Played in a loop between the reactions.</param>
    public static AnimationGraph Reacting(AnimationClip? idle = null) =>
        new AnimationGraph()
            .State("Idle", idle)
            .State("Destroy", new AnimationClip(0.2f).Scale(Body, (0, 1), (0.06f, 1.3f, Ease.Out), (0.2f, 1)), then: "Idle")
            .State("Hit", Flinch(), then: "Idle")
            .State("Create", new AnimationClip(0.3f).Scale(Body, (0, 0.2f), (0.3f, 1, Ease.Overshoot)), then: "Idle")
            .OnTrigger("destroy", "Destroy")
            .OnTrigger("hit", "Hit")
            .OnTrigger("create", "Create");

    /// <summary>The same for something that falls: it stretches on the way and squashes when it lands.</summary>
    public static AnimationGraph Falling(AnimationClip? idle = null) =>
        Reacting(idle)
            .State("Drop", new AnimationClip(0.3f).Squash(Body, (0, Rest), (0.12f, XY(0.95f, 1.06f)), (0.3f, Rest)), then: "Idle")
            .State("Rebound", Squash(), then: "Idle")
            .OnTrigger("rebound", "Rebound", "Idle", "Drop")
            .OnTrigger("drop", "Drop", "Idle");

    /// <summary>A sharpener rattles for as long as its pencil grows shorter.</summary>
    public static AnimationGraph Grinding()
    {
        var jolt = XY(0.05f, -0.05f);
        return new AnimationGraph()
            .State("Idle")
            .State("Grind", new AnimationClip(0.1f, loop: true).Move(Body, (0, -jolt), (0.05f, jolt), (0.1f, -jolt)))
            .OnTrigger("hit", "Grind")
            .OnTrigger("hit_off", "Idle");
    }

    public static AnimationClip Breathing() => new AnimationClip(1.4f, loop: true).Scale(Body, (0, 1), (0.7f, 1.07f), (1.4f, 1));

    public static AnimationClip Rocking() =>
        new AnimationClip(2.2f, loop: true).Turn(Body, (1.6f, 0), (1.72f, 6), (1.88f, -6), (2.04f, 3), (2.2f, 0));

    static AnimationClip Flinch() =>
        new AnimationClip(0.3f)
            .Squash(Body, (0, Rest), (0.06f, XY(1.12f, 0.88f)), (0.16f, XY(0.95f, 1.06f)), (0.3f, Rest))
            .Turn(Body, (0, 0), (0.07f, -5), (0.17f, 4), (0.3f, 0));

    static AnimationClip Squash() =>
        new AnimationClip(0.26f)
            .Squash(Body, (0, Rest), (0.06f, XY(1.12f, 0.86f), Ease.Out), (0.16f, XY(0.97f, 1.04f)), (0.26f, Rest))
            .Move(Body, (0, Vector2.Zero), (0.06f, XY(0, -0.16f), Ease.Out), (0.16f, XY(0, 0.07f)), (0.26f, Vector2.Zero))
            .Sound(0, "");
}

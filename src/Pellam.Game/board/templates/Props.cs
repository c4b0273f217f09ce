namespace Pellam.Templates;

/// <summary>The parts of which the board's templates are made: pictures, sounds and animators in the world.</summary>
static class Props
{
    /// <summary>Sorting orders. The elements' own lie between the border and the markers.</summary>
    public const int BorderOrder = 5, MarkerOrder = 45, BadgeOrder = 50, EffectOrder = 60, FlightOrder = 70;

    public static readonly Color Gold = Color.Hex(0xFFC629);
    public static readonly Color Cream = Color.Hex(0xFFF59A);
    public static readonly Color Violet = Color.Hex(0x8A5BE0);

    public static SceneObject Picture(string name, string? sprite, int order, Color? color = null) =>
        new SceneObject(name).With(new SpriteRenderer
        {
            Sprite = sprite is null ? null : Sprites.Get(sprite),
            SortingOrder = order,
            Color = color ?? Color.White,
        });

    public static SceneObject Sliced(string name, string sprite, int order)
    {
        var picture = Picture(name, sprite, order);
        picture.Require<SpriteRenderer>().Fit = SpriteFit.Sliced;
        return picture;
    }

    /// <summary>A sound that plays with the particles on its object, or when something asks for it.</summary>
    public static AudioSource Sound(string name, float volume = 1) => new() { Clip = AudioClip.Named(name), Volume = volume };

    public static AudioSource SoundOnStart(string name) => new() { Clip = AudioClip.Named(name), PlaysWhenEnabled = true };

    public static Animator Playing(AnimationClip clip) => new() { Graph = AnimationGraph.Of(clip) };

    /// <summary>An animator that rests, and plays one clip on a trigger.</summary>
    public static Animator OnTrigger(string trigger, AnimationClip clip) => new()
    {
        Graph = new AnimationGraph().State("Idle").State("Play", clip, then: "Idle").OnTrigger(trigger, "Play"),
    };

    /// <summary>Plays a clip and then destroys its object.</summary>
    public static Animator Once(AnimationClip clip) => Playing(clip.Event<Animator>(clip.Length, own => own.Owner.Destroy()));

    public static AnimationClip Spinning(float seconds, params string[] paths) =>
        paths.Aggregate(new AnimationClip(seconds, loop: true), (clip, path) => clip.Turn(path, (0, 0), (seconds, -360, Ease.Linear)));

    public static Vector2 XY(float x, float y) => new(x, y);
}

/*
 * Turns chained directions into keyframes and timed cues. Story.Film makes one Take per answer,
 * lets the answer direct it, then reads ToClip for the cut-scene and, for the right answer, Ending
 * for the poses that the next question starts from. A movement begins at now and pushes end to its
 * own finish if that is later; Then moves now up to end. An actor gets a Role with its three
 * tracks on its first direction.
 */
namespace Pellam.Templates;

/// <summary>
/// Writes one cut-scene as stage directions. Directions begin together until <see cref="Then"/> waits for them, and
/// every actor starts from where the story has left it.
/// </summary>
sealed class Take(SceneObject stage, IReadOnlyDictionary<string, Take.Pose> start)
{
    const float PopSeconds = 0.3f;
    const float HopSeconds = 0.32f;
    const float ShakeSeconds = 0.08f;

    readonly Dictionary<string, Role> roles = [];
    readonly List<(float Time, Action<Cutscene> Call)> cues = [];
    float now;
    float end;

    /// <summary>Where everything stands when the take is over.</summary>
    public Dictionary<string, Pose> Ending =>
        start.ToDictionary(actor => actor.Key, actor => roles.GetValueOrDefault(actor.Key)?.Last ?? actor.Value);

    public Take Then(float pause = 0)
    {
        // After a Move of 0.5 and a Grow of 0.3 begun at 0, Then(0.1) sets both to 0.6.
        now = end += pause;
        return this;
    }

    public Take Move(string actor, float x, float y, float seconds = 0.5f, Ease ease = Ease.Smooth) =>
        Key(RoleOf(actor).Place, now, seconds, new Vector2(x, y), ease);

    public Take Turn(string actor, float degrees, float seconds = 0.3f, Ease ease = Ease.Smooth) =>
        Key(RoleOf(actor).Angle, now, seconds, degrees, ease);

    public Take Grow(string actor, float scale, float seconds = PopSeconds, Ease ease = Ease.Overshoot) =>
        Key(RoleOf(actor).Scale, now, seconds, scale, ease);

    public Take Pop(string actor) => Grow(actor, 1);

    public Take Vanish(string actor, float seconds = 0.15f) => Grow(actor, 0, seconds, Ease.In);

    /// <summary>Brings in a hidden actor and flies it to a place.</summary>
    public Take Bring(string actor, float x, float y) => Pop(actor).Move(actor, x, y).Sound("swap").Then(0.1f);

    public Take Hop(string actor, float x, float y = 0, int hops = 1)
    {
        var place = RoleOf(actor).Place;
        var (from, to) = (place[^1].Value, new Vector2(x, y));
        // From x -3.2 to 3.2 in 4 hops, each covers 1.6: the first peaks at (-2.4, 0.8) after 0.16
        // seconds and lands at -1.6 after 0.32.
        for (var hop = 0; hop < hops; hop++)
        {
            var top = Vector2.Lerp(from, to, (hop + 0.5f) / hops) + new Vector2(0, 0.8f);
            var landing = Vector2.Lerp(from, to, (hop + 1f) / hops);
            Key(place, now + hop * HopSeconds, HopSeconds / 2, top, Ease.Out);
            Key(place, now + (hop + 0.5f) * HopSeconds, HopSeconds / 2, landing, Ease.In);
        }

        return this;
    }

    public Take Shake(string actor)
    {
        var angle = RoleOf(actor).Angle;
        var rest = angle[^1].Value;
        // Swings are relative to the resting angle and the last is 0, so the actor is back at rest
        // after 6 * 0.08 = 0.48 seconds.
        foreach (var (beat, swing) in new[] { 12, -12, 10, -10, 6, 0 }.Index())
            Key(angle, now + beat * ShakeSeconds, ShakeSeconds, rest + swing, Ease.Smooth);
        return this;
    }

    /// <summary>Throws a handful of a sprite into the air.</summary>
    public Take Burst(string sprite, float x, float y)
    {
        // Each burst adds a child to the stage that the takes share, so the count gives it a name
        // of its own for the path lookup.
        var name = $"Burst {stage.Transform.ChildCount}";
        stage.WithChildren(new SceneObject(name).At(x, y).With(new ParticleSystem
        {
            Sprites = [Sprites.Get(sprite)],
            StartSize = 0.9f,
            Radius = 0.4f,
            SortingOrder = 1000,
            Style = new() { Burst = 14, Lifetime = (0.5f, 0.8f), Speed = (3, 7), Gravity = 9, Spin = (-300, 300) },
        }));

        var path = PathOf(name);
        // A cue leaves end alone, so Then doesn't wait for the particles.
        cues.Add((now, cutscene => cutscene.Owner.Find(path)!.Require<ParticleSystem>().Play()));
        return this;
    }

    public Take Sound(string name)
    {
        cues.Add((now, _ => Mixer.Play(AudioClip.Named(name))));
        return this;
    }

    /// <summary>The clip, for a cut-scene on the stage's parent.</summary>
    public AnimationClip ToClip()
    {
        // The length is end, not now, so directions after the last Then still play out.
        var clip = new AnimationClip(end);
        foreach (var (actor, role) in roles)
        {
            var path = PathOf(actor);
            clip.Move(path, [.. role.Place]).Turn(path, [.. role.Angle]).Scale(path, [.. role.Scale]);
        }

        cues.ForEach(cue => clip.Event(cue.Time, cue.Call));
        return clip;
    }

    string PathOf(string actor) => $"{stage.Name}/{actor}";

    /// <summary>
    /// An actor missing from the starting poses throws here, so it must have been propped or
    /// offered as an answer.
    /// </summary>
    Role RoleOf(string actor) => roles.GetValueOrDefault(actor) ?? (roles[actor] = new Role(start[actor]));

    Take Key<T>(List<Keyframe<T>> keys, float from, float seconds, T value, Ease ease)
    {
        // Repeats the last value at the start time, so that the actor rests until then instead of
        // drifting from its previous key. Two directions on one track need a Then between them, or
        // this key would lie before the one it copies.
        keys.Add(keys[^1] with { Time = from });
        keys.Add(new Keyframe<T>(from + seconds, value, ease));
        end = Math.Max(end, from + seconds);
        return this;
    }

    public readonly record struct Pose(Vector2 Place, float Angle, float Scale);

    /// <summary>
    /// Each track opens with a key at time 0, so Key and Last can rely on there being a last one.
    /// </summary>
    sealed class Role(Pose first)
    {
        public List<Keyframe<Vector2>> Place { get; } = [new(0, first.Place)];

        public List<Keyframe<float>> Angle { get; } = [new(0, first.Angle)];

        public List<Keyframe<float>> Scale { get; } = [new(0, first.Scale)];

        public Pose Last => new(Place[^1].Value, Angle[^1].Value, Scale[^1].Value);
    }
}

using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>
/// Plays the clips of a graph on its object's tree. Leaving a state puts back whatever its clip changed, and an
/// object that is switched off and on again starts over from the first state.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Keeps an event at a whole number of frames from slipping one further through rounding.</summary>
    const float Tolerance = 1e-4f;

    readonly Dictionary<AnimationClip, IBoundTrack[]> tracksByClip = [];
    readonly Dictionary<string, int> numbers = [];
    readonly List<string> triggers = [];
    AnimationState? state;
    IBoundTrack[] tracks = [];
    bool mayTransition = true;
    bool isPlaying;
    int nextEvent;
    int entries;

    public AnimationGraph Graph { get; set; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>The name of the current state.</summary>
    public string State => Current?.Name ?? "";

    /// <summary>Seconds into the current state's clip.</summary>
    public float Time { get; private set; }

    AnimationState? Current => state ?? (Graph.States.Count > 0 ? Graph.States[0] : null);

    /// <summary>Takes effect in this frame's animation phase. A trigger that nothing takes then is forgotten.</summary>
    [MethodImpl(HotPath.Optimized)]
    public void SetTrigger(string name)
    {
        triggers.Add(name);
        mayTransition = true;
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value)
    {
        numbers[name] = value;
        mayTransition = true;
    }

    public int GetInteger(string name) => numbers.GetValueOrDefault(name);

    /// <summary>Starts a state from its beginning and shows its first pose at once.</summary>
    public void Play(string stateName) => Enter(Graph.Find(stateName));

    /// <summary>Starts the current state again from its beginning.</summary>
    public void Replay()
    {
        if (Current is { } current)
            Enter(current);
    }

    protected override void OnEnabled()
    {
        if (state is null)
            Replay();
    }

    protected override void OnDisabled()
    {
        if (Owner.IsActiveInScene)
            return;

        Leave();
        state = null;
        triggers.Clear();
    }

    [MethodImpl(HotPath.Optimized)]
    protected override void OnLateFrame()
    {
        if (mayTransition)
            TakeTransition();
        if (isPlaying)
            Advance(state!.Clip!);
    }

    [MethodImpl(HotPath.Optimized)]
    void TakeTransition()
    {
        mayTransition = false;
        Transition? taken = null;
        var current = State;
        foreach (var transition in Graph.Transitions)
        {
            var holds = transition.Value is { } value
                ? GetInteger(transition.Parameter) == value
                : triggers.Contains(transition.Parameter);
            if (holds && transition.Leaves(current))
            {
                taken = transition;
                break;
            }
        }

        triggers.Clear();
        if (taken is not null)
            Play(taken.To);
    }

    [MethodImpl(HotPath.Optimized)]
    void Leave()
    {
        var left = tracks;
        (tracks, isPlaying) = ([], false);
        entries++;
        foreach (var track in left)
            track.Restore();
    }

    [MethodImpl(HotPath.Optimized)]
    void Enter(AnimationState next)
    {
        Leave();
        (state, Time, nextEvent, mayTransition) = (next, 0, 0, true);
        if (next.Clip is not { } clip)
            return;

        if (!tracksByClip.TryGetValue(clip, out var bound))
            tracksByClip[clip] = bound = clip.Bind(Owner);
        (tracks, isPlaying) = (bound, true);
        Pose();
    }

    [MethodImpl(HotPath.Optimized)]
    void Advance(AnimationClip clip)
    {
        var reached = Time + Clock.Delta * Speed;
        var hasEnded = reached >= clip.Length - Tolerance;
        Time = hasEnded ? clip.Length : reached;
        Pose();
        if (!RaiseEvents(clip) || !hasEnded)
            return;

        if (clip.Loop)
            (Time, nextEvent) = (Math.Max(0, reached - clip.Length), 0);
        else if (state!.Then is { } next)
            Play(next);
        else
            isPlaying = false;
    }

    /// <summary>Returns false when an event has ended the state, by playing another or by switching the object off.</summary>
    [MethodImpl(HotPath.Optimized)]
    bool RaiseEvents(AnimationClip clip)
    {
        var entry = entries;
        while (entry == entries && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time + Tolerance)
            Log.Guard(Owner, clip.Events[nextEvent++].Call);
        return entry == entries && isPlaying;
    }

    [MethodImpl(HotPath.Optimized)]
    void Pose()
    {
        foreach (var track in tracks)
            track.Pose(Time);
    }
}

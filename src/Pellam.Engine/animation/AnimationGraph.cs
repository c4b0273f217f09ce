namespace Pellam.Engine;

/// <summary>
/// The states of an animator and the ways between them. The first state is the one it starts in; of several
/// transitions that apply, the one written first is taken.
/// </summary>
public sealed class AnimationGraph
{
    internal List<AnimationState> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>A graph that only plays one clip.</summary>
    public static AnimationGraph Of(AnimationClip clip) => new AnimationGraph().State("Play", clip);

    /// <param name="clip">None leaves the objects as they were built.</param>
    /// <param name="then">The state that follows the clip's end; without one the last pose is held.</param>
    public AnimationGraph State(string name, AnimationClip? clip = null, string? then = null)
    {
        States.Add(new AnimationState(name, clip, then));
        return this;
    }

    /// <summary>Goes to a state on a trigger: from the states named, or else from any.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, params string[] from) => Add(new(trigger, null, to, from));

    /// <summary>Goes to a state while a boolean has a value: from the states named, or else from any other.</summary>
    public AnimationGraph WhenBool(string name, bool value, string to, params string[] from) =>
        WhenInteger(name, value ? 1 : 0, to, from);

    /// <summary>Goes to a state while an integer has a value: from the states named, or else from any other.</summary>
    public AnimationGraph WhenInteger(string name, int value, string to, params string[] from) =>
        Add(new(name, value, to, from));

    internal AnimationState Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"The animation graph has no state '{name}'.", nameof(name));
    }

    AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

sealed record AnimationState(string Name, AnimationClip? Clip, string? Then);

/// <param name="Value">None for a trigger.</param>
sealed record Transition(string Parameter, int? Value, string To, string[] From)
{
    public bool Leaves(string state) =>
        From.Length > 0 ? Array.IndexOf(From, state) >= 0 : Value is null || state != To;
}

namespace Pellam.Engine;

/// <summary>
/// Key-framed changes to the objects below an animator, with events on the way. Each track names its object by a path
/// from the animator's own, which is the empty path. A clip is built once and shared by every copy.
/// </summary>
public sealed class AnimationClip(float length, bool loop = false)
{
    public float Length => length;

    public bool Loop => loop;

    internal List<ITrack> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Call)> Events { get; } = [];

    /// <summary>Animates the local position, or for a widget the anchored position.</summary>
    public AnimationClip Move(string path, params Keyframe<Vector2>[] keys) =>
        Add<Transform, Vector2>(path, PlaceOf, Place, Vector2.Lerp, keys);

    /// <summary>Animates the local scale evenly in x and y.</summary>
    public AnimationClip Scale(string path, params Keyframe<float>[] keys) =>
        Squash(path, [.. keys.Select(key => new Keyframe<Vector2>(key.Time, new Vector2(key.Value), key.Ease))]);

    /// <summary>Animates the local scale in x and y apart.</summary>
    public AnimationClip Squash(string path, params Keyframe<Vector2>[] keys) =>
        Add<Transform, Vector2>(
            path, target => target.LocalScale.XY, (target, scale) => target.LocalScale = scale.WithZ(1), Vector2.Lerp, keys);

    /// <summary>Animates the turn in the plane of the screen, in degrees counter-clockwise.</summary>
    public AnimationClip Turn(string path, params Keyframe<float>[] keys) =>
        Number<Transform>(
            path, target => target.LocalAngles.Z, (target, angle) => target.LocalRotation = Rotations.AboutZ(angle), keys);

    /// <summary>Animates the alpha of the object's first component that has one.</summary>
    public AnimationClip Fade(string path, params Keyframe<float>[] keys) =>
        Number<IFadeable>(path, target => target.Alpha, (target, alpha) => target.Alpha = alpha, keys);

    /// <summary>Switches the object on and off.</summary>
    public AnimationClip Show(string path, params Keyframe<bool>[] keys) =>
        Add<SceneObject, bool>(path, target => target.Active, (target, on) => target.Active = on, (from, _, _) => from, keys);

    /// <summary>Animates any number of a component.</summary>
    public AnimationClip Number<T>(string path, Func<T, float> read, Action<T, float> write, params Keyframe<float>[] keys)
        where T : class => Add(path, read, write, float.Lerp, keys);

    /// <summary>Animates any value of a component, a transform or an object.</summary>
    public AnimationClip Add<T, TValue>(
        string path, Func<T, TValue> read, Action<T, TValue> write, Func<TValue, TValue, float, TValue> blend,
        params Keyframe<TValue>[] keys) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        Tracks.Add(new Track<T, TValue>(path, read, write, blend, keys));
        return this;
    }

    /// <summary>Calls a component when the clip passes a time. Events of one frame run in the order of their times.</summary>
    public AnimationClip Event<T>(float time, Action<T> call, string path = "") where T : class
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, Call));
        return this;

        void Call(SceneObject root)
        {
            if (root.Find(path)?.Get<T>() is { } target)
                call(target);
            else
                Log.Error($"An event of '{root.Name}' finds no {typeof(T).Name} at '{path}'.");
        }
    }

    /// <summary>Plays the audio source at a path when the clip passes a time.</summary>
    public AnimationClip Sound(float time, string path) => Event<AudioSource>(time, source => source.Play(), path);

    /// <summary>Ties each track to its object in this tree, leaving out the ones that find none.</summary>
    internal IBoundTrack[] Bind(SceneObject root)
    {
        List<IBoundTrack> bound = new(Tracks.Count);
        foreach (var track in Tracks)
        {
            if (track.Bind(root) is { } found)
                bound.Add(found);
        }

        return [.. bound];
    }

    static Vector2 PlaceOf(Transform target) => target is AnchoredRect frame ? frame.AnchoredPosition : target.LocalPosition.XY;

    static void Place(Transform target, Vector2 position)
    {
        if (target is AnchoredRect frame)
            frame.AnchoredPosition = position;
        else
            target.LocalPosition = position.WithZ(target.LocalPosition.Z);
    }
}

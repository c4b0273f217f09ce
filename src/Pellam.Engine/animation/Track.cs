using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>Something whose opacity a clip can animate.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>The keys of one property of one object below an animator.</summary>
interface ITrack
{
    /// <summary>Ties the track to its object in this tree. A missing object is logged and gives none.</summary>
    IBoundTrack? Bind(SceneObject root);
}

interface IBoundTrack
{
    void Pose(float time);

    /// <summary>Puts back the value that the property had when the track was bound.</summary>
    void Restore();
}

sealed record Track<TTarget, TValue>(
    string Path,
    Func<TTarget, TValue> Read,
    Action<TTarget, TValue> Write,
    Func<TValue, TValue, float, TValue> Blend,
    Keyframe<TValue>[] Keys) : ITrack
    where TTarget : class
{
    public IBoundTrack? Bind(SceneObject root)
    {
        var found = root.Find(Path);
        if ((found as TTarget ?? found?.Transform as TTarget ?? found?.Get<TTarget>()) is { } target)
            return new Bound(this, target, Read(target));

        Log.Error($"A clip of '{root.Name}' finds no {typeof(TTarget).Name} at '{Path}'.");
        return null;
    }

    [MethodImpl(HotPath.Optimized)]
    TValue ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    sealed class Bound(Track<TTarget, TValue> track, TTarget target, TValue rest) : IBoundTrack
    {
        [MethodImpl(HotPath.Optimized)]
        public void Pose(float time) => track.Write(target, track.ValueAt(time));

        public void Restore() => track.Write(target, rest);
    }
}

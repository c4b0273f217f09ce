namespace Pellam.Engine;

/// <summary>
/// Plays one clip on its object's tree when asked to. Unlike an animator it puts nothing back, so several cut-scenes
/// on one object can each go on from where another ended.
/// </summary>
public sealed class Cutscene : Component
{
    IBoundTrack[]? tracks;
    int nextEvent;

    public AnimationClip Clip { get; set; } = new(0);

    /// <summary>In seconds.</summary>
    public float Duration => Clip.Length;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning. The last pose is held.</summary>
    public void Play()
    {
        Seek(0);
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the pose of a time at once, without raising the events on the way there.</summary>
    public void Seek(float time)
    {
        PoseAt(time);
        nextEvent = Clip.Events.Count(passed => passed.Time < Time);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        PoseAt(Time + Clock.Delta);
        while (IsPlaying && nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time <= Time)
            Log.Guard(Owner, Clip.Events[nextEvent++].Call);
        IsPlaying &= Time < Duration;
    }

    void PoseAt(float time)
    {
        Time = Math.Clamp(time, 0, Duration);
        foreach (var track in tracks ??= Clip.Bind(Owner))
            track.Pose(Time);
    }
}

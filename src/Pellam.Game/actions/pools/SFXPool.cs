/// <summary>Plays sound effects on pooled audio sources. <see cref="Init"/> comes first.</summary>
public sealed class SFXPool : Singleton<SFXPool>
{
    ComponentPool<AudioSource>? _audioSouces;

    ComponentPool<AudioSource> Sources =>
        _audioSouces ?? throw new InvalidOperationException("The sound-effect pool has not been initialised.");

    public void Init(int count)
    {
        // The first source is both template and member: the pool copies its object for further
        // sources, so it has to stay alive, and Retrive then files it as idle too. Init(4) leaves
        // five idle sources, Init(0) one.
        var first = SceneObject.Create("SFX", Transform).Add<AudioSource>();
        _audioSouces = new ComponentPool<AudioSource>(count, first.Owner, Transform);
        _audioSouces.Retrive(first);
    }

    public void PlayClip(AudioClip? clip, float retriveTime, float pitch = 1, float volume = 1)
    {
        var source = GetUnuseSouce();
        (source.Pitch, source.Clip, source.Volume) = (pitch, clip, volume);
        source.Play();
        RetriveSource(source, retriveTime);
    }

    /// <summary>Stops the source and takes it back after <paramref name="t"/> seconds.</summary>
    public void RetriveSource(AudioSource source, float t) => StartRoutine(IRetrive(source, t));

    public AudioSource GetUnuseSouce()
    {
        var source = Sources.GetUnusedOne();
        // A pooled source keeps what its last user set. Only the pitch is put back here, so
        // callers set clip and volume themselves.
        source.Pitch = 1;
        return source;
    }

    IEnumerator<Wait> IRetrive(AudioSource source, float t)
    {
        yield return Wait.Seconds(t);
        // The source may have been destroyed during the wait; Stop is then skipped and Retrive
        // ignores it.
        source.OrNone()?.Stop();
        Sources.Retrive(source);
    }
}

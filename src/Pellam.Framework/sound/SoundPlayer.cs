namespace Pellam.Framework;

/// <summary>Plays packaged sounds in named groups.</summary>
public sealed class SoundPlayer : FrameworkModule
{
    readonly Dictionary<string, SoundGroup> groups = [];
    readonly HashSet<int> loading = [];
    int lastSerialId;

    public void AddGroup(SoundGroup group) => groups.Add(group.Name, group);

    public SoundGroup? FindGroup(string? name) => groups.GetValueOrDefault(name ?? "");

    /// <summary>Loads a sound and plays it, if its group has room for it.</summary>
    /// <param name="assetName">The sound's resource path.</param>
    /// <param name="groupName">The group to play it in.</param>
    /// <param name="options">Recycled once the sound has been loaded.</param>
    /// <param name="loadPriority">The priority of the load among the other assets.</param>
    /// <param name="owner">An object whose destruction ends the sound.</param>
    /// <param name="userData">Travels with the load.</param>
    /// <returns>The serial id by which the sound can be stopped.</returns>
    public int Play(
        string assetName, string groupName, SoundOptions options, int loadPriority = 0, SceneObject? owner = null,
        object? userData = null)
    {
        var group = FindGroup(groupName) ?? throw new FrameworkException($"There is no sound group '{groupName}'.");
        var serialId = ++lastSerialId;
        loading.Add(serialId);
        FrameworkRoot.Module<AssetLoader>()
            .Load(assetName, loaded => Start(loaded.Asset as AudioClip), _ => Start(null), userData, loadPriority);
        return serialId;

        void Start(AudioClip? clip)
        {
            var isWanted = loading.Remove(serialId);
            if (clip is null)
                Log.Error($"There is no sound '{assetName}'.");
            else if (isWanted)
                group.Play(serialId, clip, options, owner);
            Recycler.Return(options);
        }
    }

    /// <summary>Stops a sound at once, also one that is still loading.</summary>
    public void Stop(int serialId)
    {
        loading.Remove(serialId);
        foreach (var group in groups.Values)
            group.Stop(serialId);
    }

    protected internal override void Step(float elapseSeconds, float realElapseSeconds)
    {
        foreach (var group in groups.Values)
            group.Advance(realElapseSeconds);
    }
}

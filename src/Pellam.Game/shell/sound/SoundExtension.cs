namespace Pellam;

/// <summary>Plays the sounds of the table by id, and keeps the groups' volumes in the settings.</summary>
public static class SoundExtension
{
    public const string MusicGroup = "Music";
    public const string EffectsGroup = Mixer.DefaultBus;

    const int LoadPriority = 20;

    static int? s_MusicSerialId;

    static SoundExtension() => PerRun.Reset(() => s_MusicSerialId = null);

    /// <summary>Whether music has been started and not stopped since.</summary>
    public static bool HasMusic => s_MusicSerialId is not null;

    /// <summary>Plays music in place of the one before. <see cref="EnumSound.None"/> changes nothing.</summary>
    public static int? PlayMusic(this SoundPlayer player, EnumSound music, object? userData = null) =>
        music == EnumSound.None ? null : player.PlayMusic((int)music, userData);

    public static int? PlayMusic(this SoundPlayer player, int musicId, object? userData = null)
    {
        player.StopMusic();
        return s_MusicSerialId = player.PlaySound(musicId, bindingEntity: null, userData);
    }

    public static void StopMusic(this SoundPlayer player)
    {
        if (s_MusicSerialId is { } serialId)
            player.Stop(serialId);
        s_MusicSerialId = null;
    }

    public static int? PlaySound(
        this SoundPlayer player, EnumSound sound, SceneObject? bindingEntity = null, object? userData = null) =>
        sound == EnumSound.None ? null : player.PlaySound((int)sound, bindingEntity, userData);

    /// <returns>The sound's serial id; none for an id that the table lacks, and before the table has loaded.</returns>
    public static int? PlaySound(
        this SoundPlayer player, int soundId, SceneObject? bindingEntity = null, object? userData = null)
    {
        if (GameEntry.Data.GetData<DataSound>().GetSoundDataBySoundId(soundId) is not { } sound)
        {
            Log.Warning($"There is no sound {soundId}.");
            return null;
        }

        var options = OptionsFor(sound.SoundPlayParam);
        return player.Play(sound.AssetPath, sound.SoundGroupData.Name, options, LoadPriority, bindingEntity, userData);
    }

    public static bool IsMuted(this SoundPlayer player, string? groupName) =>
        player.FindGroup(groupName)?.Muted ?? true;

    /// <summary>Mutes a group for this run. Only its volume is restored at the next start.</summary>
    public static void Mute(this SoundPlayer player, string? groupName, bool mute)
    {
        if (player.FindGroup(groupName) is not { } group)
            return;

        group.Muted = mute;
        GameEntry.Setting.Set($"Setting.{group.Name}Muted", mute);
        GameEntry.Setting.Save();
    }

    public static float GetVolume(this SoundPlayer player, string? groupName) =>
        player.FindGroup(groupName)?.Volume ?? 0;

    public static void SetVolume(this SoundPlayer player, string? groupName, float volume)
    {
        if (player.FindGroup(groupName) is not { } group)
            return;

        group.Volume = volume;
        GameEntry.Setting.Set(VolumeKey(group.Name), volume);
        GameEntry.Setting.Save();
    }

    /// <summary>The volume that the player left a group at; full when none is stored or it makes no sense.</summary>
    public static float StoredVolume(string groupName) =>
        GameEntry.Setting.Get(VolumeKey(groupName), 1f) is >= 0 and <= 1 and var volume ? volume : 1;

    static string VolumeKey(string groupName) => $"Setting.{groupName}Volume";

    static SoundOptions OptionsFor(SoundPlayParamData row)
    {
        var options = Recycler.Take<SoundOptions>();
        (options.Muted, options.Loop, options.Priority) = (row.Mute, row.Loop, row.Priority);
        (options.Volume, options.FadeInSeconds, options.Pitch) = (row.Volume, row.FadeInSeconds, row.Pitch);
        (options.StartTime, options.Pan, options.Spatiality) = (row.Time, row.PanStereo, row.SpatialBlend);
        (options.Reach, options.Doppler) = (row.MaxDistance, row.DopplerLevel);
        return options;
    }
}

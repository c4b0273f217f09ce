using VelKit.Actions;

/// <summary>Makes the colours of a sub-map change places with each other, where its designer asked for that.</summary>
static class ColourShuffle
{
    public static void Apply(LevelSaveData record)
    {
        if (record.cr is not { r: > 0 } rates)
            return;

        var colours = ConfigManager.Ins.GetNormalElementList();
        var shuffled = colours.ToArray();
        new Random(VelRandom.ClockSeed).Shuffle(shuffled);
        var map = colours.Zip(shuffled).ToDictionary();

        record.o.ForEach(objective => objective.e = Mapped(objective.e));
        foreach (var spawn in record.s.Append(record.d!))
        {
            spawn.l = spawn.l.ConvertAll(Mapped);
            spawn.p = spawn.p.ToDictionary(entry => Mapped(entry.Key), entry => entry.Value);
        }

        foreach (var cell in record.c)
            cell.e = cell.e.ToDictionary(entry => entry.Key, entry => Mapped(entry.Value));

        // These weights are read by position, so they have to change places too, and not only their keys.
        var weights = shuffled.Zip(rates.e.Values).ToDictionary();
        rates.e = colours.ToDictionary(id => id, weights.GetValueOrDefault);

        int Mapped(int id) => map.GetValueOrDefault(id, id);
    }
}

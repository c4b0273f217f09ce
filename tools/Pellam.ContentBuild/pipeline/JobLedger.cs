using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Pellam.ContentBuild;

/// <summary>What each job read and wrote when it last succeeded, kept from one build to the next.</summary>
sealed class JobLedger(string file, string toolVersion)
{
    sealed record Entry(string Fingerprint, IReadOnlyList<string> Outputs);

    readonly ConcurrentDictionary<string, Entry> _earlier = Take(file);
    readonly ConcurrentDictionary<string, Entry> _current = [];

    /// <summary>Hashes contents, not dates, so that switching branches rebuilds only what differs.</summary>
    public string Fingerprint(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(toolVersion));
        foreach (var input in inputs)
        {
            var bytes = File.Exists(input) ? File.ReadAllBytes(input) : null;
            hash.AppendData(Encoding.UTF8.GetBytes($"\n{input}\n{bytes?.Length}\n"));
            hash.AppendData(bytes ?? []);
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    public bool TryReuse(string job, string fingerprint)
    {
        if (!_earlier.TryRemove(job, out var entry) || entry.Fingerprint != fingerprint
            || !entry.Outputs.All(File.Exists))
            return false;

        Record(job, fingerprint, entry.Outputs);
        return true;
    }

    public void Record(string job, string fingerprint, IReadOnlyList<string> outputs)
    {
        if (!_current.TryAdd(job, new Entry(fingerprint, outputs)))
            throw new InvalidOperationException($"Two jobs are named {job}.");
    }

    /// <summary>Forgets the jobs that this build did not ask for, and deletes the files that no job wrote.</summary>
    public void RemoveUnclaimed(params string[] folders)
    {
        _earlier.Clear();
        var claimed = _current.Values.SelectMany(entry => entry.Outputs).ToHashSet();
        foreach (var folder in folders.Select(Directory.CreateDirectory))
        {
            foreach (var output in folder.GetFiles("*", SearchOption.AllDirectories))
            {
                if (!claimed.Contains(output.FullName))
                    output.Delete();
            }
        }
    }

    /// <summary>After a failed build this includes the jobs that it did not get to.</summary>
    public void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonConvert.SerializeObject(_earlier.Concat(_current).ToDictionary()));
    }

    // The file is gone while the build runs, so an interrupted build cannot leave it vouching for other outputs.
    static ConcurrentDictionary<string, Entry> Take(string file)
    {
        if (!File.Exists(file))
            return [];

        var text = File.ReadAllText(file);
        File.Delete(file);
        try
        {
            return JsonConvert.DeserializeObject<ConcurrentDictionary<string, Entry>>(text) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}

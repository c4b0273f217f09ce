using System.Collections.Concurrent;

namespace Pellam.ContentBuild;

/// <summary>
/// One run of the content build, as its steps see it. It runs the jobs whose inputs have changed and finally
/// removes every output that no job has claimed.
/// </summary>
sealed class BuildContext
{
    readonly BuildFolders _folders;
    readonly JobLedger _ledger;
    readonly ConcurrentQueue<string> _jobsRun = [];
    readonly ConcurrentQueue<ContentException> _errors = [];

    BuildContext(BuildFolders folders, string toolVersion)
    {
        _folders = folders;
        _ledger = new JobLedger(folders.Ledger, toolVersion);
    }

    /// <summary>The game's assemblies: inputs of any job that runs the game's own code.</summary>
    public static IReadOnlyList<string> GameCode { get; } =
        [.. new[] { "Engine", "Framework", "Game" }
            .Select(layer => Path.Combine(AppContext.BaseDirectory, $"Pellam.{layer}.dll"))];

    /// <summary>Runs the steps in order, up to the first that finds a fault.</summary>
    public static BuildResult Run(BuildFolders folders, string toolVersion, IEnumerable<IContentStep> steps)
    {
        var build = new BuildContext(folders, toolVersion);
        foreach (var step in steps.TakeWhile(_ => build._errors.IsEmpty))
            build.CollectFaults(() => step.Run(build));

        if (build._errors.IsEmpty)
            build._ledger.RemoveUnclaimed(folders.Resources, folders.Intermediates);
        build._ledger.Save();

        return new BuildResult(
            [.. build._jobsRun.Order(StringComparer.Ordinal)],
            [.. build._errors.OrderBy(error => error.File, StringComparer.Ordinal)]);
    }

    /// <summary>The full path of a file or folder under <c>content/</c>.</summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(_folders.Content, path));

    /// <summary>The full path of a packaged resource.</summary>
    public string Resource(string path) => Path.GetFullPath(Path.Combine(_folders.Resources, path));

    /// <summary>The full path of a file that one job makes for another, and that is not shipped.</summary>
    public string Intermediate(string path) => Path.GetFullPath(Path.Combine(_folders.Intermediates, path));

    /// <summary>The full paths of the matching files at any depth in a folder of <c>content/</c>, sorted.</summary>
    public IReadOnlyList<string> Sources(string folder, string pattern = "*")
    {
        if (!Directory.Exists(Source(folder)))
            return [];

        var options = new EnumerationOptions { RecurseSubdirectories = true };
        return [.. Directory.EnumerateFiles(Source(folder), pattern, options).Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Does the work, unless the job of this name last succeeded with the same tool and the same input files and
    /// its outputs are still there. A check is a job that writes nothing.
    /// </summary>
    public void Job(string name, IEnumerable<string> inputs, Action<JobOutput> work)
    {
        var fingerprint = _ledger.Fingerprint(inputs);
        if (_ledger.TryReuse(name, fingerprint))
            return;

        _jobsRun.Enqueue(name);
        var output = new JobOutput(this);
        work(output);
        _ledger.Record(name, fingerprint, output.Files);
    }

    /// <summary>Handles the items in parallel. Faults end the step, once all of them are collected.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> handle)
    {
        Parallel.ForEach(items, item => CollectFaults(() => handle(item)));
        if (!_errors.IsEmpty)
            throw new OperationCanceledException();
    }

    void CollectFaults(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            _errors.Enqueue(fault);
        }
        catch (OperationCanceledException) when (!_errors.IsEmpty)
        {
            // Ended by faults that are already collected.
        }
    }
}

namespace Pellam.ContentBuild;

/// <summary>A fault in a source file, at a key: a JSON path, an attribute, an id or a name.</summary>
sealed class ContentException(string file, string key, string problem, int line = 0)
    : Exception(key.Length > 0 ? $"{key}: {problem}" : problem)
{
    public string File { get; } = file;

    public string Key { get; } = key;

    /// <summary>The fault in the form that MSBuild and editors recognise.</summary>
    public string ToErrorLine() =>
        $"{File}{(line > 0 ? $"({line})" : "")} : error CONTENT: {Message.ReplaceLineEndings(" ")}";
}

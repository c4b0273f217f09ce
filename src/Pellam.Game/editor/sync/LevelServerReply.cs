using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

/// <summary>What came of one request to the level server.</summary>
/// <param name="Error">Why it failed, in words that are safe to show and to log; none on success.</param>
/// <param name="IsRefusal">Whether the server refused the account or the password.</param>
public sealed record LevelServerReply(string Text, string? Error = null, bool IsConflict = false, bool IsRefusal = false)
{
    // The parser's own message quotes the reply, and the reply may quote the request.
    const string Nonsense = "The level server's reply is not JSON of the expected form.";

    public static LevelServerReply Failed(string error) => new("", error);

    public bool TryReadLevel([NotNullWhen(true)] out LevelFetchData? data, [NotNullWhen(false)] out string? error)
    {
        if (!TryRead(out data, out error))
            return false;

        if (data.level is not null && EditableLevel.FindFault(data.level) is not null)
            error = "The level server sent a level that can't be read.";
        return error is null;
    }

    public bool TryReadList([NotNullWhen(true)] out LevelCatalog? list, [NotNullWhen(false)] out string? error)
    {
        if (!TryRead(out list, out error))
            return false;

        if (!list.IsComplete())
            error = Nonsense;
        return error is null;
    }

    bool TryRead<T>([NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error) where T : class
    {
        try
        {
            value = Error is null ? LevelJson.Read<T>(Text) : null;
        }
        catch (JsonException)
        {
            value = null;
        }

        error = value is null ? Error ?? Nonsense : null;
        return value is not null;
    }
}

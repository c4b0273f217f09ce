using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild;

/// <summary>Reads JSON sources strictly, naming the line and the key of whatever is wrong.</summary>
static class JsonSource
{
    /// <summary>Refuses broken syntax, repeated keys and text after the end.</summary>
    public static JToken Parse(string file) =>
        NamingFaults(file, () => JToken.Parse(File.ReadAllText(file), new JsonLoadSettings
        {
            DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
        }));

    /// <summary>Also refuses keys that the type lacks, which are usually misspelt ones.</summary>
    public static T Read<T>(string file) => Read<T>(file, Parse(file));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(string file, JToken parsed)
    {
        var serializer = new JsonSerializer { MissingMemberHandling = MissingMemberHandling.Error };
        return NamingFaults(file, () => parsed.ToObject<T>(serializer))
            ?? throw new ContentException(file, "", "holds nothing");
    }

    static T NamingFaults<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonReaderException fault)
        {
            throw Fault(fault.Path, fault.Message, fault.LineNumber);
        }
        catch (JsonSerializationException fault)
        {
            throw Fault(fault.Path, fault.Message, fault.LineNumber);
        }

        ContentException Fault(string? key, string message, int line) =>
            new(file, key ?? "", message.Split(" Path '")[0], line);
    }
}

/*
 * Reads one HTTP request off a stream and keeps its raw parts, from which the path, query, text
 * and form are worked out anew at each access. Read takes the start line, the headers and the body
 * in that order, each helper going on where the last one stopped. A stream that ends too early
 * throws EndOfStreamException, so no partial request is returned.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Text;
using System.Web;

namespace Pellam.Testing;

/// <summary>A request as it reached the <see cref="LoopbackServer"/>.</summary>
/// <param name="Target">The path and the query exactly as they were sent.</param>
public sealed record ServerRequest(
    string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The path without the query, unescaped.</summary>
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);

    public NameValueCollection Query => HttpUtility.ParseQueryString(Target.Split('?', 2).ElementAtOrDefault(1) ?? "");

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The fields of a URL-encoded form in the body.</summary>
    public NameValueCollection Form => HttpUtility.ParseQueryString(Text);

    internal static ServerRequest Read(Stream stream)
    {
        var start = ReadLine(stream).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (ReadLine(stream).Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = headers.ContainsKey("Transfer-Encoding")
            ? ReadChunks(stream)
            : ReadBytes(
                stream, int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture));
        return new ServerRequest(start[0], start[1], headers, body);
    }

    static byte[] ReadChunks(Stream stream)
    {
        List<byte> body = [];
        int length;
        do
        {
            length = Convert.ToInt32(ReadLine(stream), 16);
            body.AddRange(ReadBytes(stream, length));
            // Takes the line break after a chunk's data, or the next size would be read from an
            // empty line. After the chunk of size 0 it takes the closing blank line.
            ReadLine(stream);
        }
        while (length > 0);

        return [.. body];
    }

    static byte[] ReadBytes(Stream stream, int count)
    {
        var bytes = new byte[count];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Reads byte by byte, since a buffered reader could swallow the start of the body that
    /// ReadBytes needs.
    /// </summary>
    static string ReadLine(Stream stream)
    {
        var line = new StringBuilder();
        while (stream.ReadByte() is var next and not '\n')
            line.Append(next < 0 ? throw new EndOfStreamException() : (char)next);
        return line.ToString().TrimEnd('\r');
    }
}

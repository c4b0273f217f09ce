/*
 * Makes a damaged copy of a sound file, drawing each choice from the given Random so that a seed
 * repeats the damage. Apply picks the way: flips, cuts, insertions and deletions work on raw bytes
 * whatever the format. The other kinds first try to read the bytes as JSON and replace one value
 * in the tree, and edit the bytes as binary when that fails. The input array is never written to,
 * though a helper may return it as it is when it is too short to damage.
 */
using System.Buffers.Binary;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pellam.Testing;

/// <summary>
/// Damages a sound file in one of the ways of <see cref="Damage"/>. Text that is JSON is damaged value by value; other
/// bytes where their numbers lie, four bytes at a time.
/// </summary>
public static class Mutator
{
    static readonly byte[] Stray = "{}[]\":,\\0-e.\0 \n"u8.ToArray();

    /// <summary>
    /// Kept as text because several fit no numeric type: 2147483648 is one above int.MaxValue, and
    /// 1e400 is beyond a double.
    /// </summary>
    static readonly string[] HugeNumbers =
    [
        "1e400", "-1e400", "2147483648", "-2147483649", "4294967296", "9223372036854775808", "-9223372036854775809",
        "18446744073709551616", "1" + new string('0', 400), "0." + new string('0', 400) + "1", "1e-400",
    ];

    static readonly int[] HugeIntegers = [int.MaxValue, int.MinValue, -1, int.MaxValue / 2, 1 << 24];

    /// <summary>
    /// The order of the arms matters. The JSON arm stands after the four bytewise kinds, so those
    /// never parse, and before DeepNesting, so NestBinary is reached only when ReadJson gives null.
    /// Truncated draws a length below the full one, so at least one byte goes; empty input stays
    /// empty, since Next(0) is 0.
    /// </summary>
    public static byte[] Apply(byte[] sound, Damage damage, Random random) => damage switch
    {
        Damage.FlippedByte => FlipByte(sound, random),
        Damage.Truncated => sound[..random.Next(sound.Length)],
        Damage.Inserted => Insert(sound, random),
        Damage.Deleted => Delete(sound, random),
        _ when ReadJson(sound) is { } json => Utf8(DamageJson(json, damage, random)),
        Damage.DeepNesting => NestBinary(sound, random),
        _ => OverwriteInteger(sound, random, damage == Damage.HugeNumber ? HugeIntegers : [0, 1, -1, 2, 255]),
    };

    static byte[] FlipByte(byte[] sound, Random random)
    {
        var damaged = sound.ToArray();
        // The mask runs from 1 to 255, since an XOR with 0 would leave the byte unchanged.
        if (damaged.Length > 0)
            damaged[random.Next(damaged.Length)] ^= (byte)random.Next(1, 256);
        return damaged;
    }

    static byte[] Insert(byte[] sound, Random random)
    {
        var stray = new byte[random.Next(1, 9)];
        // 0xC3 opens a two-byte UTF-8 sequence, so it is broken text unless a continuation byte
        // happens to follow.
        for (var i = 0; i < stray.Length; i++)
            stray[i] = random.Next(3) switch { 0 => Stray[random.Next(Stray.Length)], 1 => 0xC3, _ => (byte)random.Next(256) };
        var at = random.Next(sound.Length + 1);
        return [.. sound[..at], .. stray, .. sound[at..]];
    }

    static byte[] Delete(byte[] sound, Random random)
    {
        if (sound.Length == 0)
            return sound;
        var at = random.Next(sound.Length);
        // The run stops at the end of the file: with 10 bytes, a start of 8 and a draw of 32, the
        // count is 2.
        var count = Math.Min(sound.Length - at, random.Next(1, 33));
        return [.. sound[..at], .. sound[(at + count)..]];
    }

    /// <summary>
    /// Gives null for text that does not start with a brace or bracket, a bare number included, and
    /// for text that fails to parse. Binary input gets through GetString without an exception, as
    /// invalid bytes become replacement characters.
    /// </summary>
    static JToken? ReadJson(byte[] sound)
    {
        try
        {
            var text = Encoding.UTF8.GetString(sound).TrimStart('\uFEFF');
            return text.TrimStart() is ['{' or '[', ..] ? JToken.Parse(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string DamageJson(JToken json, Damage damage, Random random)
    {
        // Properties are left out because an object cannot hold a bare value in place of one. The
        // root is included, so the list is never empty.
        var tokens = (json is JContainer container ? container.DescendantsAndSelf() : [json]).Where(token => token is JValue or JContainer and not JProperty).ToList();
        var numbers = tokens.Where(token => token.Type is JTokenType.Integer or JTokenType.Float).ToList();
        var target = damage == Damage.HugeNumber && numbers.Count > 0 ? Pick(numbers, random) : Pick(tokens, random);
        // JRaw is written out verbatim, so an oversized number keeps its digits and deep nesting
        // needs no equally deep tree.
        JToken replacement = damage switch
        {
            Damage.DeepNesting => new JRaw(Nested(random)),
            Damage.HugeNumber => new JRaw(Pick(HugeNumbers, random)),
            _ => OddValue(tokens, random),
        };

        // Replace throws on a token without a parent, so a replaced root means that the
        // replacement is the whole document.
        if (target.Parent is null)
            return replacement.ToString(Formatting.None);
        target.Replace(replacement);
        return json.ToString(Formatting.None);
    }

    static JToken OddValue(List<JToken> tokens, Random random) => random.Next(12) switch
    {
        0 => JValue.CreateNull(),
        1 => new JValue(""),
        2 => new JValue("x"),
        3 => new JValue(0),
        4 => new JValue(-1),
        5 => new JValue(1.5),
        6 => new JValue(true),
        7 => new JArray(),
        8 => new JObject(),
        9 => new JValue(int.MaxValue),
        10 => new JArray(JValue.CreateNull()),
        _ => Pick(tokens, random).DeepClone(),
    };

    static string Nested(Random random)
    {
        var depth = random.Next(1_000, 20_000);
        var (open, close) = random.Next(2) == 0 ? ("[", "]") : ("{\"a\":", "}");
        return string.Concat(Enumerable.Repeat(open, depth)) + "1" + string.Concat(Enumerable.Repeat(close, depth));
    }

    // Thousands of one-element arrays of objects, each inside the one before, after the file's own header.
    static byte[] NestBinary(byte[] sound, Random random)
    {
        const int headerLength = 17, arraySingleObject = 16, objectNull = 10, messageEnd = 11;
        if (sound.Length < headerLength)
            return sound;

        var depth = random.Next(1_000, 20_000);
        // Each level takes 9 bytes: a type byte, a four-byte id and a four-byte length. A depth of
        // 1,000 gives 17 + 9,000 + 2 = 9,019 bytes.
        var nested = new byte[headerLength + depth * 9 + 2];
        sound.AsSpan(0, headerLength).CopyTo(nested);
        // The header's id at offset 1 has to match the outermost array, which gets id 1 at level
        // 0.
        BinaryPrimitives.WriteInt32LittleEndian(nested.AsSpan(1), 1);
        for (var level = 0; level < depth; level++)
        {
            var record = nested.AsSpan(headerLength + level * 9);
            record[0] = arraySingleObject;
            BinaryPrimitives.WriteInt32LittleEndian(record[1..], level + 1);
            BinaryPrimitives.WriteInt32LittleEndian(record[5..], 1);
        }

        nested[^2] = objectNull;
        nested[^1] = messageEnd;
        return nested;
    }

    static byte[] OverwriteInteger(byte[] sound, Random random, int[] values)
    {
        var damaged = sound.ToArray();
        // The bound is exclusive, so four bytes always fit: a length of 4 allows only offset 0.
        if (damaged.Length >= 4)
            BinaryPrimitives.WriteInt32LittleEndian(damaged.AsSpan(random.Next(damaged.Length - 3)), Pick(values, random));
        return damaged;
    }

    static T Pick<T>(IReadOnlyList<T> items, Random random) => items[random.Next(items.Count)];

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}

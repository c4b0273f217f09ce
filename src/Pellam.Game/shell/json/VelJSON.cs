using System.Globalization;

namespace VelKit.Utils;

/// <summary>A lenient JSON reader, and a writer whose compact output is fixed, since it gets signed.</summary>
public static partial class VelJSON
{
    static readonly NumberFormatInfo numberFormat = NumberFormatInfo.InvariantInfo;

    /// <summary>The first value of the text; none for null and for malformed structure.</summary>
    /// <exception cref="FormatException">A number or a \u escape is malformed.</exception>
    /// <exception cref="OverflowException">A whole number does not fit 64 bits.</exception>
    public static VelJSONObject? Deserialize(string? json) => json is null ? null : new Parser(json).ParseDocument();

    public static string Serialize(object? obj) => new Serializer().Write(obj);

    // The writer gives 0.00001 as 1E-05, which the reader takes for a malformed integer unless it is told.
    internal static VelJSONObject? ReadBack(object value) =>
        new Parser(Serialize(value)) { AllowsExponentWithoutPoint = true }.ParseDocument();
}

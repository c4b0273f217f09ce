/*
 * Builds reads of composite values from BinaryReader's primitive ones, each moving the stream on
 * by the size of its value. Arguments are evaluated from left to right, so their order in the code
 * is the order of the fields in the data. Data that end too soon raise EndOfStreamException.
 */
namespace VeveRedode;

/// <summary>Reads the engine's value types from little-endian bytes.</summary>
public static class BinaryReaderExtension
{
    /// <summary>
    /// One byte for each channel, 4 in all, where ReadColor takes four floats, 16 bytes.
    /// </summary>
    public static Color ReadColor32(this BinaryReader reader) =>
        Color.FromBytes(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

    public static Color ReadColor(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// The 8 bytes are ticks of 100 ns since the start of year 1; a number outside DateTime's range
    /// throws.
    /// </summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    public static Quaternion ReadQuaternion(this BinaryReader reader) => reader.ReadVector4().AsQuaternion();

    public static Rect ReadRect(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadVector2());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector3 ReadVector3(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) => new(reader.ReadVector3(), reader.ReadSingle());

    public static int[] ReadInt32Array(this BinaryReader reader)
    {
        var count = reader.ReadInt32();
        if (count < 0)
            throw new InvalidDataException($"An array can't have {count} values.");

        // Grown value by value, so that a damaged count can't claim more memory than the data fills.
        List<int> values = [];
        // A count of 3 takes 12 more bytes, and 0 takes none and gives an empty array.
        while (values.Count < count)
            values.Add(reader.ReadInt32());
        return [.. values];
    }
}

/*
 * Builds a WAV file in memory: a header whose size fields come from the sample count, then the
 * samples as 16-bit integers.
 */
namespace Pellam.ContentBuild;

/// <summary>Writes samples as a WAV file of 16-bit mono PCM.</summary>
static class WavFile
{
    /// <summary>
    /// The type of a constant sets the width of its header field, as BinaryWriter picks its
    /// overload by it: a short fills 2 bytes, an int 4.
    /// </summary>
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = 2;
    const int FormatBytes = 16;
    /// <summary>
    /// "WAVE" (4), the format chunk (8 + 16) and the data chunk's own header (8) make 36.
    /// </summary>
    const int HeaderBytesAfterSize = 36;

    public static byte[] Encode(float[] samples, int sampleRate)
    {
        var dataBytes = samples.Length * BytesPerSample;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Full scale is 1: a sample of 1 becomes 32767 and one of -1 becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        return stream.ToArray();
    }
}

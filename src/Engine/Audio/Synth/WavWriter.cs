using System.Buffers.Binary;

namespace GrillRush.Engine;

/// <summary>Writes a clip as a 16-bit PCM mono WAV file, for listening to recipes and checking them with audio tools.</summary>
public static class WavWriter
{
    /// <summary>Size of the RIFF header written before the samples.</summary>
    public const int HeaderBytes = 44;

    /// <summary>The complete file as bytes.</summary>
    public static byte[] ToBytes(PcmClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        int dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[HeaderBytes + dataBytes];
        Span<byte> b = bytes;
        WriteHeader(b, clip.SampleRate, clip.Samples.Length);
        for (int i = 0; i < clip.Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(b[(HeaderBytes + 2 * i)..], ToInt16(clip.Samples[i]));
        return bytes;
    }

    /// <summary>Writes the <see cref="HeaderBytes"/> of the header of a 16-bit mono file of that many samples.</summary>
    public static void WriteHeader(Span<byte> b, int sampleRate, int samples)
    {
        int dataBytes = samples * 2;
        WriteTag(b, 0, "RIFF");
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + dataBytes);
        WriteTag(b, 8, "WAVE");
        WriteTag(b, 12, "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);          // fmt chunk size
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);           // PCM
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], 1);           // mono
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], sampleRate * 2); // byte rate
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], 2);           // block align
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);          // bits per sample
        WriteTag(b, 36, "data");
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], dataBytes);
    }

    /// <summary>Writes the file to a stream.</summary>
    public static void Write(Stream stream, PcmClip clip)
    {
        ArgumentNullException.ThrowIfNull(stream);
        stream.Write(ToBytes(clip));
    }

    /// <summary>Writes the file to <paramref name="path"/>, replacing it.</summary>
    public static void Write(string path, PcmClip clip) => File.WriteAllBytes(path, ToBytes(clip));

    /// <summary>Converts a float sample to 16 bits; values beyond [-1, 1] are clamped rather than wrapped.</summary>
    public static short ToInt16(float sample)
    {
        float s = float.IsNaN(sample) ? 0 : Math.Clamp(sample, -1f, 1f);
        return (short)Math.Round(s * short.MaxValue);
    }

    private static void WriteTag(Span<byte> b, int offset, string tag)
    {
        for (int i = 0; i < 4; i++)
            b[offset + i] = (byte)tag[i];
    }
}

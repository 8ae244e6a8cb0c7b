/*
 * Writes the RIFF header field by field, then the samples as 16-bit integers.
 */
namespace Tavrundle.Dev;

/// <summary>Writes mono 16-bit WAV files, making their folders as needed.</summary>
internal static class Wav
{
    /// <summary>
    /// The constants' types matter: they pick the Write overload, so a short fills two bytes of the
    /// header and an int four.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);
    private const int FormatBytes = 16;
    /// <summary>
    /// WAVE takes 4 bytes, the format chunk 8 + 16 and the data chunk's heading 8, which makes 36.
    /// </summary>
    private const int HeaderBytesAfterLength = 36;

    public static void Save(float[] samples, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterLength + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Clamping stops loud samples from overflowing: 1.5 is written as 32767, and -1 as
            // -32767.
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}

/*
 * Synthesises each effect and the music once, and uses the same samples for the WAV file and for
 * its waveform cell.
 */
using SkiaSharp;

namespace Tavrundle.Dev;

/// <summary>Every sound as a WAV file, and a sheet of their waveforms.</summary>
internal static class SoundGallery
{
    private const int Width = 200;
    private const int Height = 90;

    public static void Write(string directory)
    {
        var sheet = new ContactSheet("Sounds", columns: 7, Width, Height);
        foreach (var clip in SoundLibrary.Effects.Append(SoundLibrary.Music))
        {
            var samples = clip.Synthesise();
            Wav.Save(samples, Path.Combine(directory, "sounds", $"{clip.Name}.wav"));
            sheet.Add($"{clip.Name}, {(float)samples.Length / AudioClip.SampleRate:0.0} s", Waveform(clip.Name, samples));
        }

        sheet.Save(Path.Combine(directory, "sounds.png"));
    }

    /// <summary>The picture's top and bottom edges are full scale.</summary>
    private static Sprite Waveform(string name, float[] samples) => new(name, Width, Height, canvas =>
    {
        const float Middle = Height / 2f;
        using var paint = new SKPaint { Color = Dye.Navy };
        canvas.DrawColor(SKColors.White);
        // The added one keeps the picture within Width columns: 44100 samples make chunks of 221,
        // hence 200 columns. It also keeps the chunk size above zero for short clips.
        foreach (var (x, column) in samples.Chunk(samples.Length / Width + 1).Index())
        {
            // Heights grow downwards, so a sample of 1 maps to 0 and -1 to 90. The extra pixel
            // gives silent columns some length.
            canvas.DrawLine(x, Middle * (1 - column.Max()), x, Middle * (1 - column.Min()) + 1, paint);
        }
    });
}

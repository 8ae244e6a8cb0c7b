namespace Tavrundle.Engine.Audio;

/// <summary>A looping sound that is made a stretch at a time, in any order.</summary>
public interface IAudioLoop
{
    /// <summary>Samples in one round of the loop.</summary>
    int Length { get; }

    /// <summary>
    /// Fills <paramref name="samples"/> with the loop's samples from <paramref name="start"/> on, going on from its beginning past
    /// its end. Safe to call on several threads at once.
    /// </summary>
    void Fill(int start, Span<float> samples);
}

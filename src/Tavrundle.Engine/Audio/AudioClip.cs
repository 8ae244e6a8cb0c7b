namespace Tavrundle.Engine.Audio;

/// <summary>A mono sound whose samples are made on demand.</summary>
/// <param name="loop">For a long piece of music: makes it a stretch at a time, so that the speakers never hold it whole.</param>
public sealed class AudioClip(string name, Func<float[]> synthesise, Func<IAudioLoop>? loop = null)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    /// <summary>The clip is made a stretch at a time by <see cref="PrepareLoop"/>, rather than held whole.</summary>
    public bool IsStreamed => loop is not null;

    /// <summary>Makes the samples, from -1 to 1. This takes time: call it off the main thread, and keep the result.</summary>
    public float[] Synthesise() => synthesise();

    /// <summary>
    /// Gets ready to loop the clip a stretch at a time, with the samples that <see cref="Synthesise"/> makes. This takes as long as
    /// synthesis: call it off the main thread, and keep the result.
    /// </summary>
    public IAudioLoop PrepareLoop() => loop?.Invoke() ?? new HeldLoop(Synthesise());

    public override string ToString() => Name;

    private sealed class HeldLoop(float[] samples) : IAudioLoop
    {
        public int Length => samples.Length;

        public void Fill(int start, Span<float> stretch)
        {
            for (var i = 0; i < stretch.Length; i++)
            {
                stretch[i] = samples[(start + i) % samples.Length];
            }
        }
    }
}

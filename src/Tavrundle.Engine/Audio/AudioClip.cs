namespace Tavrundle.Engine.Audio;

/// <summary>A mono sound whose samples are made on demand.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    /// <summary>Makes the samples, from -1 to 1. This takes time: call it off the main thread, and keep the result.</summary>
    public float[] Synthesise() => synthesise();

    public override string ToString() => Name;
}

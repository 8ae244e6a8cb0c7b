namespace Tavrundle.Content;

/// <summary>A state-variable filter that keeps what lies near a frequency, which may change with every sample.</summary>
/// <param name="width">The width of the band as a fraction of its frequency.</param>
internal sealed class BandPass(float width)
{
    private float _band;
    private float _low;

    public float Filter(float input, float hertz)
    {
        var gain = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        var band = (_band + gain * (input - _low)) / (1 + gain * (gain + width));
        _band = 2 * band - _band;
        _low += 2 * gain * band;
        return band * width;
    }
}

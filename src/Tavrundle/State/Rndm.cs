namespace Tavrundle.State;

/// <summary>Chance in play. Every operation takes exactly one uniform value from the game's seeded generator.</summary>
internal sealed class Rndm
{
    public static Rndm Instance => GameContext.Shared<Rndm>();

    /// <summary>Only kept: no draw depends on it.</summary>
    public float Seed { get; set => field = CurrentSeed = value; } = 1;

    /// <summary>The uniform value of the latest draw; before any, the seed.</summary>
    public float CurrentSeed { get; private set; } = 1;

    /// <summary>The integers from one bound to the other, both included.</summary>
    public static List<int> MakeIntArray(int i1, int i2) => [.. Enumerable.Range(i1, Math.Max(0, i2 - i1 + 1))];

    /// <summary>Draws an element without putting it back.</summary>
    public static int RandomIntFromArray(List<int> arr)
    {
        var index = Instance.Integer(arr.Count);
        var drawn = arr[index];
        arr.RemoveAt(index);
        return drawn;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Random()
    {
        var uniform = GameContext.Current.Random.NextDouble();
        CurrentSeed = (float)uniform;
        return uniform;
    }

    public void Reset() => Seed = CurrentSeed;

    public float Float(float max) => Float(0, max);

    public float Float(float min, float max) => (float)Between(min, max);

    /// <summary>One of 0 to <paramref name="max"/> - 1.</summary>
    public int Integer(float max) => Integer(0, max);

    /// <summary>One of <paramref name="min"/> to <paramref name="max"/> - 1.</summary>
    public int Integer(float min, float max) => (int)Math.Floor(Between(min, max));

    public bool Boolean(float chance = 0.5f) => Random() < chance;

    public int Bit(float chance = 0.5f) => Boolean(chance) ? 1 : 0;

    public int Sign(float chance = 0.5f) => Boolean(chance) ? 1 : -1;

    private double Between(double min, double max)
    {
        // A draw just below 1 can round up to the bound itself.
        var value = min + (max - min) * Random();
        return max > min ? Math.Min(value, Math.BitDecrement(max)) : value;
    }
}

namespace Tavrundle.Tests.Support;

/// <summary>Chance that gives the listed uniform values in turn, and fails when asked for more.</summary>
internal sealed class ScriptedRandom(params double[] draws) : Random(0)
{
    private readonly Queue<double> _draws = new(draws);

    /// <summary>The uniform value that makes a die with so many sides, counted from 0, show this result.</summary>
    public static double Roll(int result, int sides) => (result + 0.5) / sides;

    public override double NextDouble() => _draws.Dequeue();
}

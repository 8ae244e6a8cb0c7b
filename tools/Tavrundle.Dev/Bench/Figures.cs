/*
 * Carries measurements from a trial's process to the benchmark as lines of text. The static
 * methods print "name: value" lines, and Read parses such lines and adds each value to its name's
 * list, so several rounds come out as one median. Both sides must agree on the ": " separator.
 */
namespace Tavrundle.Dev;

/// <summary>Measurements by name. A trial prints its own, and the benchmark reads them back.</summary>
internal sealed class Figures
{
    public const double BytesPerMegabyte = 1 << 20;

    private readonly OrderedDictionary<string, List<double>> _values = [];

    /// <summary>The median of the rounds.</summary>
    public double this[string name] => Percentile(_values[name], 50);

    /// <summary>Each figure, and what the single rounds made of it.</summary>
    public IEnumerable<string> Lines => _values.Select(figure => $"{figure.Key}: {this[figure.Key]:0.##}"
        + (figure.Value.Count > 1 ? $"  ({string.Join(", ", figure.Value.Select(value => $"{value:0.##}"))})" : ""));

    /// <summary>
    /// Takes the value at rank count * percent / 100, rounded down and capped at the last: of 3
    /// values the median is index 1, of 200 the 99th percentile is index 198. An empty collection
    /// throws.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> values, int percent) =>
        values.Order().ElementAt(Math.Min(values.Count * percent / 100, values.Count - 1));

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static void PrintFrameTimes(string name, IReadOnlyCollection<Frame> frames)
    {
        double[] times = [.. frames.Select(frame => frame.Time.TotalMilliseconds)];
        Print($"{name}_frames", times.Length);
        Print($"{name}_median_ms", Percentile(times, 50));
        Print($"{name}_mean_ms", times.Average());
        Print($"{name}_p99_ms", Percentile(times, 99));
        Print($"{name}_worst_ms", times.Max());
    }

    /// <summary>
    /// Lines without ": " and a number throw, so a trial may print nothing else to standard output.
    /// </summary>
    public void Read(string printed)
    {
        foreach (var parts in printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(": ")))
        {
            _values.TryAdd(parts[0], []);
            _values[parts[0]].Add(double.Parse(parts[1]));
        }
    }
}

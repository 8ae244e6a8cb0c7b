using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>What SQLite means to do for one statement, as <c>EXPLAIN QUERY PLAN</c> tells it.</summary>
/// <param name="Source">Where the statement was met: a step of the tour, a trigger or a cascade.</param>
internal sealed partial record QueryPlan(string Source, string Statement, IReadOnlyList<(string Name, object? Value)> Parameters)
{
    // Enough of a value to recognise it; a saved game runs to kilobytes.
    private const int LongestValueShown = 40;

    /// <summary>Each line of the plan with its depth in the tree, in SQLite's order.</summary>
    public IReadOnlyList<(int Depth, string Detail)> Lines { get; private init; } = [];

    /// <summary>The plan's lines that read rows other than through a key, or sort rows that an index could have given in order.</summary>
    public IEnumerable<string> Faults => FaultyLines().Select(index => Lines[index].Detail);

    /// <summary>Plans the statement on the connection, inside the transaction that the connection has open, if any.</summary>
    public static QueryPlan Explain(
        SqliteConnection connection, string source, string statement, IReadOnlyList<(string Name, object? Value)> parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"EXPLAIN QUERY PLAN {statement}";
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }

        var depths = new Dictionary<long, int>();
        var lines = new List<(int, string)>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // Columns: id, parent, unused, detail. The top of the tree has parent 0.
            var depth = depths.TryGetValue(reader.GetInt64(1), out var parentDepth) ? parentDepth + 1 : 0;
            depths[reader.GetInt64(0)] = depth;
            lines.Add((depth, reader.GetString(3)));
        }

        return new QueryPlan(source, statement, parameters) { Lines = lines };
    }

    /// <summary>The same statement with the same plan; the parameters and where it was met may differ.</summary>
    public string Key => $"{Statement}\n{string.Join('\n', Lines)}";

    /// <summary>The statement, its first parameters, where it was met and its whole plan, with the faulty lines marked.</summary>
    public override string ToString()
    {
        var faults = FaultyLines().ToHashSet();
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"{Statement.ReplaceLineEndings("\n    ")}");
        var values = string.Join(", ", Parameters.Select(parameter => $"{parameter.Name} = {Shown(parameter.Value)}"));
        text.AppendLine(CultureInfo.InvariantCulture, $"  met in {Source}{(values is "" ? "" : $", with {values}")}");
        foreach (var (index, (depth, detail)) in Lines.Index())
        {
            var mark = faults.Contains(index) ? "  <-- not through a key" : "";
            text.AppendLine(CultureInfo.InvariantCulture, $"  {new string(' ', 2 * depth)}{detail}{mark}");
        }

        return text.ToString();
    }

    private IEnumerable<int> FaultyLines()
    {
        // A subquery or a common table expression that SQLite builds is scanned under the name that it gives it; building it is
        // planned in lines of its own.
        var built = Lines.Select(line => BuiltResult().Match(line.Detail)).Where(match => match.Success)
            .Select(match => match.Groups[1].Value).ToHashSet();
        var ancestors = new List<string>();
        foreach (var (index, (depth, detail)) in Lines.Index())
        {
            ancestors.RemoveRange(depth, ancestors.Count - depth);
            if (IsFault(detail, built, mergesParts: ancestors.Contains("MERGE (UNION)")))
            {
                yield return index;
            }

            ancestors.Add(detail);
        }
    }

    private static bool IsFault(string detail, HashSet<string> built, bool mergesParts)
    {
        if (detail.StartsWith("SCAN ", StringComparison.Ordinal))
        {
            return !ConstantRows().IsMatch(detail) && !built.Contains(detail.Split(' ')[1]);
        }

        // Sorting the rows of a union or of DISTINCT is sorting a result that keys have found already. A union that SQLite merges
        // sorts each of its parts for the merge, under the name of ORDER BY; a merge of another kind keeps the rule.
        if (detail.StartsWith("USE TEMP B-TREE FOR ", StringComparison.Ordinal))
        {
            var sorts = detail.Contains("ORDER BY", StringComparison.Ordinal) && !mergesParts;
            return sorts || detail.Contains("GROUP BY", StringComparison.Ordinal);
        }

        // An index that SQLite makes for the one statement is made from the whole table.
        return detail.Contains(" USING AUTOMATIC ", StringComparison.Ordinal);
    }

    private static string Shown(object? value) => value switch
    {
        string text when text.Length > LongestValueShown => $"'{text[..LongestValueShown]}…'",
        string text => $"'{text}'",
        null or DBNull => "NULL",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>The rows of a <c>VALUES</c> list or of a <c>SELECT</c> without a table.</summary>
    [GeneratedRegex(@"^SCAN (CONSTANT ROW|\d+ CONSTANT ROWS|\d+-ROW VALUES CLAUSE)$")]
    private static partial Regex ConstantRows();

    [GeneratedRegex(@"^(?:MATERIALIZE|CO-ROUTINE) (\S+)$")]
    private static partial Regex BuiltResult();
}

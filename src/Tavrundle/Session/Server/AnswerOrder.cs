namespace Tavrundle.Session;

/// <summary>
/// Numbers the requests of each kind in the order in which they set out, and remembers the newest whose answer has been applied, so
/// that an older answer can be told apart once it lands.
/// </summary>
internal sealed class AnswerOrder
{
    private readonly Dictionary<string, long> _sent = [];
    private readonly Dictionary<string, long> _applied = [];

    /// <returns>The number of a request of this kind that sets out now.</returns>
    public long Take(string kind)
    {
        var number = _sent.GetValueOrDefault(kind) + 1;
        _sent[kind] = number;
        return number;
    }

    /// <summary>Counts the request's answer as applied, unless that of a later request of its kind has been applied already.</summary>
    /// <returns>Whether the answer may be applied.</returns>
    public bool Claim(string kind, long number)
    {
        if (number < _applied.GetValueOrDefault(kind))
        {
            return false;
        }

        _applied[kind] = number;
        return true;
    }
}

/*
 * Keeps copied text in memory; it is null until something is set.
 */
namespace Tavrundle.Tests.Support;

internal sealed class MemoryClipboard : IClipboard
{
    private string? _text;

    public string? GetText() => _text;

    public bool TrySetText(string text)
    {
        _text = text;
        return true;
    }
}

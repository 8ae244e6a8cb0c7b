namespace Tavrundle.Engine.Input;

public interface IClipboard
{
    /// <summary>Null when there is no text, or no clipboard.</summary>
    string? GetText();

    /// <summary>False when there is no clipboard.</summary>
    bool TrySetText(string text);
}

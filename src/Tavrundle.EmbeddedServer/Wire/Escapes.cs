using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>
/// Percent-escapes, in an address or a posted form. The framework's decoding keeps an escape whose bytes are not UTF-8 as it was
/// written, so "%FF" would reach a route as those three characters, and a name or a key would be taken literally.
/// </summary>
internal static class Escapes
{
    /// <summary>
    /// Whether the text, with its escapes read as the bytes that they stand for, is UTF-8. A malformed escape such as "%zz" stands
    /// for no byte, and is kept as written.
    /// </summary>
    public static bool AreUtf8(string text)
    {
        // The text itself is UTF-8 already; a support message can be megabytes long, and only its escapes need reading.
        if (!text.Contains('%', StringComparison.Ordinal))
        {
            return true;
        }

        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            var written = Encoding.UTF8.GetBytes(text, bytes);
            var length = 0;
            for (var i = 0; i < written; i++)
            {
                if (bytes[i] == '%' && i + 2 < written &&
                    byte.TryParse(bytes.AsSpan(i + 1, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var escaped))
                {
                    bytes[length++] = escaped;
                    i += 2;
                }
                else
                {
                    bytes[length++] = bytes[i];
                }
            }

            return Utf8.IsValid(bytes.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }
}

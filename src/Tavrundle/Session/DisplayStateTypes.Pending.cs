/*
 * Names the kinds of view; Undefined is the default value of an unset field.
 */
namespace Tavrundle.Session;

internal static partial class DisplayStateTypes
{
    public enum Type { Undefined, Loading, Splash, Game }
}

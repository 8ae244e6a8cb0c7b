/*
 * Returns at once without opening a page or a dialog.
 */
namespace Tavrundle.Session;

internal static partial class StoreAppService
{
    public static void OpenAppInStore()
    {
    }
}

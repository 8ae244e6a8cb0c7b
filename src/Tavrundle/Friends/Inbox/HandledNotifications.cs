namespace Tavrundle.Friends;

/// <summary>
/// The ids of the persistent notifications that this run has acted on. The server goes on listing one until its deletion has
/// arrived, which may be after a new sign-in or never, and it must not be paid again.
/// </summary>
internal sealed class HandledNotifications : HashSet<string>;

namespace Tavrundle.State;

internal sealed partial class ConfigModel
{
    /// <summary>The event that names and prices the event socks and their set: the one running or, between events, the next.</summary>
    public GameEvent? FeaturedEvent => CurrentEvent ?? CurrentOrNextEvent;
}

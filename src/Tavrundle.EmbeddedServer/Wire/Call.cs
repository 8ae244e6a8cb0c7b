namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>A request of a signed-in player. It acts as <paramref name="Me"/>, whatever ids its body names.</summary>
internal sealed record Call(Turn Turn, Player Me, Request Request, Payload Body)
{
    public PlayerState State => Me.State;

    /// <summary>Checks the session, notes that the player is playing, and runs the handler in a turn of its own.</summary>
    public static Reply Run(World world, Request request, Func<string, Payload> readBody, Func<Call, JsonNode> handle) =>
        Reply.Of(world.Run(turn =>
        {
            var me = turn.Sessions.Authenticate(request.BearerToken);
            me.State.LastPlayed = turn.Now;
            return handle(new Call(turn, me, request, readBody(request.Body)));
        }));
}

namespace Tavrundle.EmbeddedServer;

/// <summary>One running server: the game's world behind a loopback port. <see cref="LocalServer"/> decides which process runs it.</summary>
internal sealed class GameServer : IAsyncDisposable
{
    private readonly World _world;
    private readonly Listener _listener;

    private GameServer(World world, Listener listener)
    {
        _world = world;
        _listener = listener;
    }

    public ServerConnection Connection => _world.Connection;

    public Backstage Backstage => new(_world);

    /// <summary>Starts on the thread pool, whatever the caller's context, and completes once the server listens.</summary>
    /// <exception cref="ServerStartException">The database is damaged or the folder cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        World? world = null;
        Listener? listener = null;
        try
        {
            var folder = ServerFolder.Create(options.Folder);
            var stored = ConnectionFile.Read(folder);
            world = new World(options, folder, stored ?? ConnectionFile.WithNewKeys());
            listener = await Listener.StartAsync(world.Connection.Port, new Router(world));
            world.Connection = world.Connection with { Port = listener.Port };
            if (world.Connection != stored)
            {
                ConnectionFile.Write(folder, world.Connection);
            }

            options.Log($"The game server listens on {world.Connection}");
            return new GameServer(world, listener);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            await (listener?.DisposeAsync() ?? ValueTask.CompletedTask);
            world?.Dispose();
            throw new ServerStartException($"The game server cannot start: {error.Message}", error);
        }
    });

    public async ValueTask DisposeAsync()
    {
        await Task.Run(async () =>
        {
            await _listener.DisposeAsync();
            _world.Dispose();
        }).ConfigureAwait(false);
    }
}

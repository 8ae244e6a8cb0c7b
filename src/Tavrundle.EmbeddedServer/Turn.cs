namespace Tavrundle.EmbeddedServer;

/// <summary>One request's hold on the <see cref="World"/>: a single moment, a single transaction, and what to announce after it.</summary>
internal sealed class Turn(World world)
{
    private readonly List<Action> _announcements = [];

    public World World => world;

    /// <summary>Whole seconds since 1970, UTC.</summary>
    public long Now { get; } = world.Options.Time.GetUtcNow().ToUnixTimeSeconds();

    public Database Db => world.Database;

    public Hub Hub => world.Hub;

    public RemoteConfig Config => field ??= RemoteConfig.Read(world.Folder.Config, world.Options.Log);

    public PlayerStore Players => field ??= new(this);

    public IdentityStore Identities => new(this);

    public Sessions Sessions => new(this);

    public Friendships Friends => new(this);

    public Notifications Notifications => new(this);

    public TeamStore Teams => new(this);

    public Roster Roster => new(this);

    public TeamChat Chat => new(this);

    public Tournament Tournament => new(this);

    /// <summary>Holds back an effect outside the database until the turn is committed. Effects keep their order.</summary>
    public void AfterCommit(Action effect) => _announcements.Add(effect);

    public void Announce() => _announcements.ForEach(effect => effect());
}

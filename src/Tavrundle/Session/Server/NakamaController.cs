using Nakama;

namespace Tavrundle.Session;

/// <summary>
/// The one gateway to the game server: it holds the client, the session and the socket, and carries every call.
/// This file takes it from the start of the game to a client that is ready to sign in.
/// </summary>
internal sealed partial class NakamaController : NakamaControllerCallbackRegistering
{
    public const string TOURNEY_TEAMS = "-teams";
    public const string TOURNEY_GLOBAL = "-global";

    /// <summary>What the player is told when a request did not get through.</summary>
    public const string CheckConnectionMessage = "Check Internet connection";

    private static readonly TimeSpan ConfigTimeout = TimeSpan.FromSeconds(5);

    private IClient? _client;

    // Never stored: every start and every reconnection signs in again.
    private ISession? _session;

    public static NakamaController Instance => GameContext.Get<NakamaController>();

    public bool UsingLocalServer => false;

    private static PlatformServices Device => GameContext.Current.Platform;

    private IClient Client => _client ?? throw new InvalidOperationException("The configuration has not been fetched yet.");

    private ISession CurrentSession => _session ?? throw new InvalidOperationException("Nobody has signed in yet.");

    protected override void OnCreated() => GameContext.Publish(this);

    protected override void OnStarted()
    {
        Stage.Application.Quitting.Register(OnQuitting);
        InitAccountDetails();
        GetConfig().Forget();
    }

    private static async Task<string?> FetchConfig(GameServerSettings server)
    {
        var address = new Uri(server.Address, "/v2/rpc/GetConfig?http_key=");
        Logger.Log($"NakamaController.GetConfig {address}");
        var reply = await WebRequests.Get(new Uri(address + Uri.EscapeDataString(server.HttpKey)), ConfigTimeout);
        Logger.Log($"NakamaController.GetConfig after yield {reply.Status}");
        if (!reply.IsSuccess)
        {
            throw new HttpRequestException($"HTTP {reply.Status}");
        }

        var envelope = Json.ParseObject(reply.Text);
        Logger.Log($"NakamaController.GetConfig content: {reply.Text}");
        return envelope["payload"].AsText();
    }

    private async Task GetConfig()
    {
        try
        {
            var server = await Device.Servers.FindGameServer();
            ConfigModel.Instance.FromJSON(await FetchConfig(server));
            CreateClient(server);
        }
        catch (Exception error) when (error is HttpRequestException or FormatException)
        {
            Logger.Log($"GetConfig error: {error.Message}");
            await OfferToFetchAgain();
        }
    }

    private async Task OfferToFetchAgain()
    {
        // A refused connection fails sooner than the dialogs' scene loads.
        while (GameContext.Find<DialogController>() is null)
        {
            await NextFrame();
        }

        DialogController.Instance.Show(CheckConnectionMessage, dismissCallback: () =>
        {
            DialogController.Instance.Close();
            GetConfig().Forget();
        });
    }

    private void CreateClient(GameServerSettings server)
    {
        var address = server.Address;
        Logger.Log($"NakamaController.CreateClient Scheme:{address.Scheme}");
        _client = new Client(address.Scheme, address.Host, address.Port, server.ServerKey, new ClientTransport(), autoRefreshSession: true)
        {
            Timeout = (int)WebRequests.DefaultTimeout.TotalSeconds,
            GlobalRetryConfiguration = null,
        };
        CreateSocket();
    }
}

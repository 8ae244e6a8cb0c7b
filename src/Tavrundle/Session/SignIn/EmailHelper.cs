namespace Tavrundle.Session;

/// <summary>Asks a web service whether an e-mail address is deliverable.</summary>
internal sealed class EmailHelper
{
    public static EmailHelper Instance => GameContext.Shared<EmailHelper>();

    /// <summary>Any failure of the service counts as a no. Where there is no service, every address passes.</summary>
    public async Task<bool> IsValid(string email)
    {
        var services = GameContext.Current.Platform.Servers.WebServices;
        if (services.AddressCheck is not { } host)
        {
            Logger.Log("EmailHelper.IsValid no address check is set up; the address is accepted");
            return true;
        }

        try
        {
            var reply = await WebRequests.PostForm(new Uri(host, "/api/check/single"), [new("email", email)], services.AddressCheckToken);
            return reply.IsSuccess && Json.Parse(reply.Text)["status"].AsText() == "valid";
        }
        catch (HttpRequestException error)
        {
            Logger.Log($"EmailHelper.IsValid error: {error.Message}");
            return false;
        }
    }
}

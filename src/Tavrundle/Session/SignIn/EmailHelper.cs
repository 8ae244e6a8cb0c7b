namespace Tavrundle.Session;

/// <summary>Asks a web service whether an e-mail address is deliverable.</summary>
internal sealed class EmailHelper
{
    private const float ErrorBannerDepth = -999;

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

    /// <summary>Checks an address typed into a form, which is held still meanwhile, and says so when it is refused.</summary>
    /// <returns>False also when the form has gone meanwhile.</returns>
    public async Task<bool> IsValidIn(DialogView form, string address)
    {
        form.ButtonsEnabled = false;
        var isValid = await IsValid(address);
        form.ButtonsEnabled = true;
        if (form.IsDestroyed)
        {
            return false;
        }

        if (!isValid)
        {
            MessageController.Instance.DisplayError("Bad email address, please check", ErrorBannerDepth);
        }

        return isValid;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Tavrundle.State;

// Who the player is and how the game is set up for them. A text that is not set reads as "".
internal sealed partial class GameState
{
    private string? _acceptedName;
    private int _renamesUnderWay;

    [AllowNull]
    public string PlayerId { get => _playerId.Value ?? ""; set => _playerId.Value = value; }

    /// <summary>Setting it shows the new name at once and asks the server to accept it.</summary>
    public string DisplayName
    {
        get => _displayName.Value is { Length: > 0 } name ? name.Replace('_', ' ') : "Guest";
        set => RenameOnServer(value).Forget();
    }

    public string FirstName => _firstName.Value = DisplayName.Split(' ')[0];

    [AllowNull]
    public string Email { get => _email.Value ?? ""; set => _email.Value = value; }

    public bool EmailVerified => _emailVerified.Value == 1;

    public string GoogleId => _googleId.Value ?? "";

    public string FacebookId => _facebookId.Value ?? "";

    public string AppleId => _appleId.Value ?? "";

    /// <summary>0 until one is chosen.</summary>
    public int Avatar { get => _avatar.Value; set => _avatar.Value = value; }

    public Options Options => _options;

    /// <summary>Log lines of this level or a lower one are also sent to the server.</summary>
    public int LogLevel => _logLevel.Value;

    public int LastPlayedTime => _lastPlayedTime.Value;

    [AllowNull]
    public string ReferredBy { get => _referredBy.Value ?? ""; set => _referredBy.Value = value; }

    public bool ReferralBonusGiven => ReferredBy is not "";

    public int NumReferrals { get => _stats.GetNumReferrals(); set => _stats.SetNumReferrals(value); }

    /// <summary>Takes a name until the server has answered, then keeps the answered name or goes back to the last accepted one.</summary>
    /// <param name="askServer">Sends <see cref="DisplayName"/> and gives the name that the server granted, if any.</param>
    /// <returns>Whether the server granted a name.</returns>
    public async Task<bool> Rename(string name, Func<Task<string?>> askServer)
    {
        if (name == _displayName.Value)
        {
            return false;
        }

        if (_renamesUnderWay++ == 0)
        {
            _acceptedName = _displayName.Value;
        }

        _displayName.Value = name;
        try
        {
            if (await askServer() is not { Length: > 0 } granted)
            {
                return false;
            }

            _displayName.Value = _acceptedName = granted;
            return true;
        }
        finally
        {
            if (--_renamesUnderWay == 0)
            {
                _displayName.Value = _acceptedName;
            }
        }
    }
}

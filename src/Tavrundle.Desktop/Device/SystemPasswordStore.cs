using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Tavrundle.Desktop.Device;

/// <summary>
/// A profile's password in the system's protected store: DPAPI, the Keychain or the Secret Service. Where there is none, it is kept
/// in memory for this run. The store is not touched until a password is needed, because opening it may ask the player to unlock it.
/// </summary>
internal sealed class SystemPasswordStore(string profileFolder, IGameLog log) : IPasswordStore
{
    private string? _password;

    public bool IsLasting { get; private set; } = true;

    public string Password
    {
        get
        {
            if (_password is null)
            {
                UseStore(store => _password = Encoding.UTF8.GetString(store.ReadData() ?? []));
            }

            return _password ??= "";
        }

        set
        {
            if (_password != value)
            {
                _password = value;
                UseStore(value is "" ? store => store.Clear() : store => store.WriteData(Encoding.UTF8.GetBytes(value)));
            }
        }
    }

    private void UseStore(Action<Storage> use)
    {
        try
        {
            var entry = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(profileFolder)));
            use(Storage.Create(new StorageCreationPropertiesBuilder("password.protected", profileFolder)
                .WithMacKeyChain(TavrundleGame.Title, entry)
                .WithLinuxKeyring("game.tavrundle", "default", TavrundleGame.Title, new("profile", entry), new("use", "password"))
                .Build()));
            IsLasting = true;
        }
        catch (Exception error)
        {
            // Each system fails in its own way: a missing library, no session bus, a locked keyring.
            IsLasting = false;
            log.Write($"There is no protected store for the password, so it lasts for this run only ({error.GetType().Name}).");
        }
    }
}

namespace Tavrundle.Platform;

/// <summary>The protected place of the e-mail sign-in's password. A device that has none keeps it for this run only.</summary>
public interface IPasswordStore
{
    /// <summary>"" when there is none; setting "" erases it.</summary>
    string Password { get; set; }

    /// <summary>False once the device has failed to keep the password for the next run.</summary>
    bool IsLasting { get; }
}

namespace Tavrundle.Platform;

/// <summary>The protected place of the e-mail sign-in's password. A device that has none keeps it for this run only.</summary>
public interface IPasswordStore
{
    /// <summary>"" when there is none; setting "" erases it.</summary>
    string Password { get; set; }
}

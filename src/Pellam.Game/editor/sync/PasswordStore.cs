/// <summary>
/// Keeps the level server's password in the operating system's credential store. Where there is none, the password
/// lasts for the run only.
/// </summary>
public sealed class PasswordStore
{
    const string OldPreference = "editor_password";

    string? known;

    public static PasswordStore Ins => PerRun<PasswordStore>.Value;

    public ICredentialVault Vault { get; set; } = new SystemVault();

    /// <summary>The password, which moves here first if an earlier editor left it among the preferences.</summary>
    /// <param name="hasAccount">Without an account the vault is left alone, since opening it may prompt the user.</param>
    public string Read(bool hasAccount)
    {
        if (Preferences.Has(OldPreference))
        {
            Write(Preferences.GetString(OldPreference));
            Preferences.Erase(OldPreference);
        }

        return known ?? (hasAccount ? known = Vault.Read() ?? "" : "");
    }

    /// <returns>Whether the password will outlast the run.</returns>
    public bool Write(string password)
    {
        known = password;
        return Vault.TryWrite(password);
    }
}

/// <summary>A protected place for one secret.</summary>
public interface ICredentialVault
{
    string? Read();

    bool TryWrite(string secret);
}

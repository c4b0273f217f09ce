/*
 * Checks that a password found in the preferences is handed out and removed there, and that after
 * a restart it is known only if the vault could keep it.
 */
namespace Pellam.Game.Tests;

/// <summary>Where the level server's password is kept.</summary>
public sealed class PasswordStoreTests
{
    [Theory]
    [InlineData(true, "s3cret")]
    [InlineData(false, "")]
    public void A_password_left_among_the_preferences_moves_to_the_credential_store(bool hasStore, string kept)
    {
        using var host = new WindowlessHost();
        var vault = new SyncTests.RunVault { Works = hasStore };
        PasswordStore.Ins.Vault = vault;
        Preferences.SetString("editor_password", "s3cret");

        Assert.Equal("s3cret", PasswordStore.Ins.Read(hasAccount: true));
        Assert.False(Preferences.Has("editor_password"));
        Assert.Equal(kept, vault.Read() ?? "");
        // With the preference gone, the read after the restart has to rest on the vault.
        host.Restart(() => { });
        PasswordStore.Ins.Vault = vault;
        Assert.Equal(kept, PasswordStore.Ins.Read(hasAccount: true));
    }
}

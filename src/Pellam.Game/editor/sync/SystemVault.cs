using Microsoft.Identity.Client.Extensions.Msal;

/// <summary>The operating system's credential store, with one entry for each data folder.</summary>
sealed class SystemVault : ICredentialVault
{
    const string Service = "Pellam level server";

    public string? Read()
    {
        string? secret = null;
        TryUse(storage => secret = SafeFile.Utf8.GetString(storage.ReadData()));
        return secret;
    }

    public bool TryWrite(string secret) => TryUse(storage =>
    {
        if (secret is "")
            storage.Clear();
        else
            storage.WriteData(SafeFile.Utf8.GetBytes(secret));
    });

    static bool TryUse(Action<Storage> use)
    {
        var folder = App.PersistentDataFolder;
        var entry = new StorageCreationPropertiesBuilder("level-server.credential", folder)
            .WithMacKeyChain(Service, folder)
            .WithLinuxKeyring("pellam.editor", "default", Service, new("use", "level-server"), new("folder", folder))
            .Build();
        try
        {
            var storage = Storage.Create(entry);
            storage.VerifyPersistence();
            use(storage);
            return true;
        }
        catch (Exception exception)
        {
            // Each system fails in its own way when its store is absent or locked.
            Log.Info($"No credential store can be used ({exception.GetType().Name}).");
            return false;
        }
    }
}

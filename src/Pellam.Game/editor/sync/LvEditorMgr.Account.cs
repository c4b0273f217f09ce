using Newtonsoft.Json;

// The level server's address and account, and the local catalogue of what has been synchronised.
public sealed partial class LvEditorMgr
{
    public const string AddressPreference = "editor_server";
    public const string AccountPreference = "editor_account";

    public SceneObject accountPanel = null!;
    public InputField inputAddress = null!, inputAccount = null!, inputPassword = null!;
    public Label accountText = null!;

    string address = "";
    string account = "";
    string password = "";
    LevelCatalog levelCatalog = [];

    /// <summary>What the server made of the account and the password that were typed last.</summary>
    AccountCheck accountCheck;

    /// <summary>Counts the accounts and passwords typed, so that an answer to one typed before is not taken for this one.</summary>
    int accountsTyped;

    /// <summary>How long the level server may take over one request.</summary>
    public TimeSpan ServerPatience { get; set; } = TimeSpan.FromSeconds(15);

    LevelServer Server => new(address, account, password) { Patience = ServerPatience };

    public void OnAccountButtonClick()
    {
        (inputAddress.Text, inputAccount.Text, inputPassword.Text) = (address, account, password);
        accountPanel.Active = true;
    }

    public void OnAccountOkButtonClick()
    {
        var typedAddress = inputAddress.Text.Trim() is { Length: > 0 } typed ? typed : LevelServer.DefaultAddress;
        if (!LevelServer.IsAddress(typedAddress))
        {
            Warn("The server's address must look like http://host:3000.");
            return;
        }

        (address, account, password) = (typedAddress, inputAccount.Text, inputPassword.Text);
        (accountCheck, accountsTyped) = (AccountCheck.Unchecked, accountsTyped + 1);
        Preferences.SetString(AddressPreference, address);
        Preferences.SetString(AccountPreference, account);
        var isKept = PasswordStore.Ins.Write(password) || password is "";
        Tell(isKept ? "Account saved." : "There is no credential store here: the password lasts until you quit.");
        ShowAccount();
        accountPanel.Active = false;
    }

    public void OnAccountCancelButtonClick() => accountPanel.Active = false;

    public LevelCatalogItem? GetCatalog(string designer, string level) =>
        levelCatalog.GetValueOrDefault(designer)?.GetValueOrDefault(level);

    public void SaveCatalog(string designer, string level, LevelCatalogItem item)
    {
        levelCatalog.TryAdd(designer, []);
        levelCatalog[designer][level] = item;
        Store.SaveCatalog(levelCatalog);
    }

    public void DeleteCatalog(string designer, string level)
    {
        if (levelCatalog.GetValueOrDefault(designer)?.Remove(level) is true)
            Store.SaveCatalog(levelCatalog);
    }

    /// <summary>
    /// Marks a name that is about to hold a file the server has never had, such as a copy or a level under a new
    /// name. Whatever the name described before is no longer on this machine.
    /// </summary>
    public void CatalogAsNew(LevelId level) => SaveCatalog(level.Designer, level.Name, NewEntry(modified: true));

    static LevelCatalogItem NewEntry(bool modified) => new() { sha = LevelCatalogItem.NoRevision, modified = modified };

    static LevelCatalog? TryLoadCatalog()
    {
        try
        {
            return Store.LoadCatalog() is var stored && stored.IsComplete() ? stored : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A damaged catalogue is kept under another name; every level then counts as never synchronised.</summary>
    void ReadCatalog()
    {
        if (TryLoadCatalog() is { } stored)
            levelCatalog = stored;
        else
            Warn($"The catalogue is damaged and is kept as {Path.GetFileName(SafeFile.SetAside(Store.CatalogPath))}.");
    }

    void ReadAccount()
    {
        address = Preferences.GetString(AddressPreference, LevelServer.DefaultAddress);
        account = Preferences.GetString(AccountPreference);
        password = PasswordStore.Ins.Read(hasAccount: account is not "");
        ShowAccount();
    }

    /// <summary>Says whether the server has taken the account and the password; until it is asked, nothing is known.</summary>
    void ShowAccount() => accountText.Text = (account, accountCheck) switch
    {
        ("", _) => "No account yet",
        (_, AccountCheck.Accepted) => $"Signed in as {account}",
        (_, AccountCheck.Refused) => $"The server refused {account} or the password",
        _ => $"Account {account}, not yet checked by the server",
    };

    /// <param name="typed">The count of accounts typed when the request was sent.</param>
    void TakeAccountCheck(LevelServerReply reply, int typed)
    {
        if (typed != accountsTyped)
            return;

        if (reply.IsRefusal)
            accountCheck = AccountCheck.Refused;
        else if (reply.Error is null || reply.IsConflict)
            accountCheck = AccountCheck.Accepted;
        ShowAccount();
    }

    /// <summary>Opens the account panel if there is no account yet.</summary>
    bool HasAccount()
    {
        if (account is "" && !accountPanel.Active)
            OnAccountButtonClick();
        return account is not "";
    }
}

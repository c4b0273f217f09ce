/// <summary>The level server's reply to a pull or a push.</summary>
public sealed class LevelFetchData
{
    /// <summary>The server's revision of the level.</summary>
    public string? sha;

    public uint sn;

    /// <summary>The whole level file, or none when the editor's copy is current.</summary>
    public string? level;
}

/// <summary>The designer's answer when a pull would replace local changes.</summary>
public enum PullConfirm
{
    Pending,
    Discard,
    Skip,
}

/// <summary>The designer's answer when the server refuses a push as a conflict.</summary>
public enum PushConfirm
{
    Pending,
    Overwrite,
    Skip,
}

/// <summary>What the level server made of the account and the password.</summary>
public enum AccountCheck
{
    Unchecked,
    Accepted,
    Refused,
}

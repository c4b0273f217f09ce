namespace Pellam;

/// <summary>The player's progress: level, streaks, stock and the return of lives. Every change is saved.</summary>
public sealed partial class DataPlayer : DataBase
{
    const string LevelKey = "Player.Level";
    const string WinningStreakKey = "Player.WinningStreak";
    const string LosingStreakKey = "Player.LosingStreak";
    const int LifeConfigId = 1;
    public const int LevelAwardConfigId = 10;
    public const int GoldPerWin = 100;
    const float OnlineReportSeconds = 60;

    /// <summary>Set while a level chosen in the level-test form is played; its result is not recorded.</summary>
    public bool isTest;

    /// <summary>When this run reported its login, in UTC.</summary>
    public DateTime lastLoginTime;

    GlobalConfigInfo levelAwardConfig = null!;
    float onlineTimeTick;

    static DataPlayer() => PerRun.Reset(() => current = null);

    /// <summary>None until the data objects have been created.</summary>
    public static DataPlayer? current { get; private set; }

    /// <summary>Whether the stored values have been read.</summary>
    public bool isPreload { get; private set; }

    /// <summary>The level to play next, from 1.</summary>
    public int level { get; private set; } = 1;

    /// <summary>The same as <see cref="level"/>. Setting it stores nothing.</summary>
    public int Level { get => level; set => level = Math.Max(1, value); }

    /// <summary>The number of levels in the catalogue.</summary>
    public int maxLevel { get; private set; }

    public int winningStreak { get; private set; }

    /// <summary>The lives that the last won level of this run added: none when they were full.</summary>
    public int livesOfLastWin { get; private set; }

    public int losingStreak { get; private set; }

    static SettingStore Settings => GameEntry.Setting;

    public void ChangeLevel(int value)
    {
        StoreLevel(level + value);
        GameEntry.Event.Fire(this, PlayerLevelChangeEventArgs.Create());
    }

    public void RestartLevel() => StoreLevel(1);

    /// <summary>Pays for a won level and announces it. The game-play procedure then raises the level.</summary>
    public void LevelWinEvent()
    {
        ChangeGold(GoldPerWin);
        var lives = ChangeLife(1);
        livesOfLastWin = CountOf(lifeId) - lives;
        AddItem(levelAwardConfig.ValList[0], levelAwardConfig.ValList[1]);
        AddWinningStreak();

        // The raised level goes to disk with the prize. The game-play procedure raises it in memory only when the
        // event arrives, a frame later: a crash in between must not leave the prize paid and the level to win again.
        Settings.Set(LevelKey, level + 1);
        GameEntry.Event.Fire(this, LevelFinishEventArgs.Create(LevelFinishEventArgs.Won));
    }

    public void LevelFailEvent() => AddLosingStreak();

    public void AddWinningStreak() => StoreStreaks(winningStreak + 1, 0);

    public void AddLosingStreak() => StoreStreaks(0, losingStreak + 1);

    /// <summary>The board element that stands for a prop: its only one, or either of its first two.</summary>
    public int GetElementId(PropInfo prop) => prop.elementId switch
    {
        [] => 0,
        [var only] => only,
        [var first, var second, ..] => Dice.Next(1, 101) > 50 ? second : first,
    };

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (!isPreload)
            return;

        UpdateLife(elapseSeconds);
        UpdateOnlineTime(elapseSeconds);
    }

    protected override void OnInit() => current = this;

    protected override void OnPreload()
    {
        maxLevel = LevelManager.ins.GetLevelCount();
        var lifeConfig = ReadConfig(LifeConfigId);
        (perTime, maxLife) = (lifeConfig.ValList[0], lifeConfig.ValList[1]);
        Level = Settings.Get(LevelKey, 1);
        winningStreak = Settings.Get<int>(WinningStreakKey);
        losingStreak = Settings.Get<int>(LosingStreakKey);
        itemDic = Settings.GetJson(ItemKey, ItemStringToDictionary) ?? [];

        // The lives are part of the stock. A player whose stock was lost starts afresh rather than with none.
        if (itemDic.Count == 0)
            Settings.Remove(LastRecoverKey);
        CalculateRecoverTime();
        (isPreload, onlineTimeTick) = (true, 0);
        levelAwardConfig = ReadConfig(LevelAwardConfigId);
    }

    static GlobalConfigInfo ReadConfig(int id) =>
        new(id, ConfigManager.Ins.GetGlobalConfigById(id)
            ?? throw new FrameworkException($"The table 'Config/globalConfig' has no row {id}."));

    void StoreLevel(int value)
    {
        Level = value;
        Settings.Set(LevelKey, level);
        Settings.Save();
    }

    void StoreStreaks(int winning, int losing)
    {
        (winningStreak, losingStreak) = (winning, losing);
        Settings.Set(WinningStreakKey, winning);
        Settings.Set(LosingStreakKey, losing);
        Settings.Save();
    }

    void UpdateOnlineTime(float elapseSeconds)
    {
        if (onlineTimeTick < OnlineReportSeconds)
        {
            onlineTimeTick += elapseSeconds;
            return;
        }

        onlineTimeTick = 0;
        AnalyzeMgr.current.OrNone()?.PlayerOnlineTime();
    }
}

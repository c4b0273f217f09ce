namespace Pellam;

public sealed partial class DataPlayer
{
    const string LastRecoverKey = "Player.LastRecoverLifeTime";
    const string LastRemainKey = "Player.LastRemainLifeTime";

    /// <summary>One-second ticks between two saves of the life timer.</summary>
    const int savePerTime = 120;

    float time;
    int saveTime;

    public int maxLife { get; private set; }

    /// <summary>The seconds that one life takes to come back.</summary>
    public int perTime { get; private set; }

    /// <summary>The seconds counted towards the next life: from 0 to one less than <see cref="perTime"/>.</summary>
    public int recoverTime { get; private set; }

    public bool IsMaxLife() => CountOf(lifeId) >= maxLife;

    public bool IsEnoughLife() => CountOf(lifeId) > 0;

    /// <summary>Seconds since 1970-01-01, cut to 32 bits.</summary>
    public int GetNowTimeTicks() => (int)Clock.UnixSeconds;

    /// <summary>Credits the lives that came back since the timer was last saved. A first start fills them up.</summary>
    public void CalculateRecoverTime()
    {
        (time, recoverTime) = (0, 0);
        if (!IsMaxLife())
        {
            var remain = Math.Clamp(Settings.Get<int>(LastRemainKey), 0, perTime);
            var (due, counted) = Math.DivRem(perTime - remain + SecondsSinceSave(), perTime);
            if (due > 0)
                ChangeLife((int)Math.Min(due, maxLife));
            recoverTime = IsMaxLife() ? 0 : (int)counted;
        }

        StoreTimer();
    }

    public void SaveALLTime()
    {
        saveTime = 0;
        StoreTimer();
        Log.Info("暂停保存成功");
    }

    // A clock that was set back counts as no time at all. Read without a sign, the 32 bits last until 2106.
    long SecondsSinceSave() => Math.Max(0, (long)(uint)GetNowTimeTicks() - (uint)Settings.Get<int>(LastRecoverKey));

    void StoreTimer()
    {
        Settings.Set(LastRecoverKey, GetNowTimeTicks());
        Settings.Set(LastRemainKey, perTime - recoverTime);
        Settings.Save();
    }

    void UpdateLife(float elapseSeconds)
    {
        if (IsMaxLife())
            (time, recoverTime, saveTime) = (0, 0, 0);
        else if (time < 1)
            time += elapseSeconds;
        else
            Tick();
    }

    void Tick()
    {
        time = 0;
        if (++recoverTime >= perTime)
        {
            recoverTime = 0;
            ChangeLife(1);
        }

        if (++saveTime >= savePerTime)
            SaveALLTime();
    }
}

using System.Globalization;

namespace Pellam;

/// <summary>Names the level just won, and sends the player home after its closing animation.</summary>
public sealed class UIGamePlayWinForm : EndingForm
{
    /// <summary>The award item is the level award of the global configuration.</summary>
    const int LevelAwardConfigId = 10;

    public Button btnContinue = null!;

    /// <summary>What the win paid: the award, the gold, which counts itself up, and the life, if there was room.</summary>
    public Label txtAward = null!, txtGold = null!, txtLife = null!;

    public Image imgAward = null!;

    public void OnClickContinue() => OnClickClose();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        btnContinue.Clicked.Add(OnClickContinue);

        // The stored level has already moved on past the one that was won.
        ShowLevel(dataPlayer.isTest ? LevelManager.ins.currentLevel : dataPlayer.level - 1);
        ShowRewards();
    }

    static string Gain(int count) => "+" + count.ToString(CultureInfo.InvariantCulture);

    /// <summary>A test play pays nothing, and then the rewards are not shown.</summary>
    void ShowRewards()
    {
        var award = new GlobalConfigInfo(LevelAwardConfigId, ConfigManager.Ins.GetGlobalConfigById(LevelAwardConfigId)!);
        // The gold counts up from nothing.
        (txtAward.Text, txtGold.Text, txtLife.Text) = (Gain(award.ValList[1]), Gain(0), Gain(dataPlayer.livesOfLastWin));
        imgAward.Sprite = Sprites.Get(award.ValList[0] switch
        {
            ItemIds.Gold => "icon_coin",
            ItemIds.Life => "icon_heart",
            _ => "icon_star",
        });
        imgAward.Owner.Parent?.Parent?.Active = !dataPlayer.isTest;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        btnContinue.Clicked.Remove(OnClickContinue);
    }
}

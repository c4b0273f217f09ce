namespace Pellam.Game.Tests;

/// <summary>Each check of the monkey, shown to catch the fault that it is there for.</summary>
public class MonkeyCheckTests
{
    /// <summary>Long enough that the monkey comes home often, and stands still there for a while.</summary>
    const int Frames = 40000;

    public static TheoryData<string, string> Faults => new()
    {
        { "throws out of a step", "It threw: System.InvalidOperationException: A fault out of a step" },
        { "throws in a frame", "The log holds 1 error(s), the first:\nInvalidOperationException: A fault in a frame" },
        { "logs an error", "The log holds 1 error(s), the first:\nA planted error" },
        { "holds a negative stock", $"The player holds -1 of item {ItemIds.Life}." },
        { "stores a negative stock", $"The saved stock holds -3 of item {ItemIds.Gold}." },
        { "covers the screen with a dead end", "The screen has no way out" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_planted_on_the_home_screen_fails_the_round(string fault, string complaint)
    {
        var planted = false;
        var monkey = new Monkey(seed: 1)
        {
            AfterFrame = () =>
            {
                if (!AtHome())
                    return;

                // The dead end is laid again after every start; each other fault is planted once.
                if (fault == "covers the screen with a dead end")
                    CoverTheScreen();
                else if (!planted)
                    Plant(fault);
                planted = true;
            },
        };

        var failure = Assert.Throws<MonkeyFailure>(() => monkey.Run(Frames));
        Assert.Contains(complaint, failure.Message, StringComparison.Ordinal);
    }

    static bool AtHome() =>
        GameEntry.Base.Exists() && GameEntry.Procedure.Current is ProcedureHome && DataPlayer.current is { isPreload: true };

    static void Plant(string fault)
    {
        switch (fault)
        {
            case "throws out of a step":
                throw new InvalidOperationException("A fault out of a step");
            case "throws in a frame":
                SceneObject.Create("Faulty").Add<FaultyPart>();
                break;
            case "logs an error":
                Log.Error("A planted error");
                break;
            case "holds a negative stock":
                DataPlayer.current!.GetLifeItem().num = -1;
                break;
            default:
                GameEntry.Setting.SetString("Player.Item", DataPlayer.ItemDictionaryToString(
                    new() { [ItemIds.Gold] = new Item { id = ItemIds.Gold, num = -3 } }));
                break;
        }
    }

    /// <summary>A sheet over the whole screen that takes every press and does nothing, where Escape does nothing.</summary>
    static void CoverTheScreen()
    {
        if (Scenes.Active.TopObjects.Any(top => top.Name == "Dead end"))
            return;

        var sheet = SceneObject.Widget("Sheet").With(new Image { Color = Color.Black }, new Button());
        sheet.Frame.Fill();
        Scenes.Active.Add(SceneObject.Widget("Dead end")
            .With(new Canvas { OverridesOrder = true, SortingOrder = 10000 })
            .WithChildren(sheet));
    }
}

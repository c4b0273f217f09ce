using System.Text.RegularExpressions;

namespace Pellam.Game.Tests;

/// <summary>Every form around a level in the second language. A label whose key a table lacks logs an error.</summary>
public sealed partial class FormLanguageTests
{
    [Fact]
    public void Every_form_speaks_spanish_and_no_key_is_missing()
    {
        using var host = new GameHost(language: "es").RunToHome();
        Assert.Contains("Galería", Visible.Texts);
        Assert.Contains("Inicio", Visible.Texts);
        Assert.Contains("LLENO", Visible.Texts);
        Assert.Contains("Capítulo 1", Visible.Texts);
        Assert.Contains("Zorro del prado", Visible.Texts);
        host.Click("Nivel 1");
        var info = host.RunToForm<UILevelInfoForm>();
        Assert.Equal("Nivel 1", info.txtLevel.Text);
        Assert.Contains("Elige tus ayudas", Visible.Texts);
        host.Click("Jugar");
        host.RunTo<ProcedureGamePlay>();
        Assert.Contains("Cambia dos piezas vecinas para alinear tres o más del mismo color.", Visible.Texts);

        string[] forms =
        [
            FormAssets.BuyProp, FormAssets.AddMove, FormAssets.Fail, FormAssets.Quit, FormAssets.TapToSkip,
            FormAssets.NoPossibleMoves, FormAssets.BlockerTutorial, ShellAssets.WinForm,
        ];
        foreach (var form in forms)
        {
            GameEntry.UI.Open(form, FormGroups.Main, PropId.Of(ItemIds.Hammer));
            host.Step(2);
        }

        Assert.Equal("¡Sigue con 5 movimientos más!", LevelRoad.Find<UIAddMoveForm>()!.txtTips.Text);
        Assert.Contains("Golpea una casilla cualquiera.", Visible.Texts);
        Assert.Contains("Toca en cualquier sitio para continuar", Visible.Texts);
        Assert.Contains("¡Muy bien!", Visible.Texts);
        Assert.Matches(@"^Nivel \d+$", LevelRoad.Find<UIGamePlayWinForm>()!.txtLevel.Text);
    }

    /// <summary>
    /// The same first screens in English and in Spanish. A text with words in it that both show alike was written in
    /// the code, or read from a table, without a row in the text tables.
    /// </summary>
    [Fact]
    public void A_player_in_spanish_meets_no_english_on_the_first_screens()
    {
        var english = FirstScreens("en");
        var spanish = FirstScreens("es");

        Assert.Empty(spanish.Intersect(english).Where(text => Words().IsMatch(text)).Except(AlikeInBoth));
    }

    /// <summary>
    /// The loading form from its first frame, then its failure card, which a resource that can't be read puts up. A
    /// table read at once fails otherwise than one that the data objects ask for.
    /// </summary>
    [Theory]
    [InlineData("en", "DefaultConfig.txt", "Match, then paint", "The game could not be loaded",
        "DefaultConfig.txt is missing or damaged.")]
    [InlineData("es", "DefaultConfig.txt", "Combina y luego pinta", "No se pudo cargar el juego",
        "El archivo DefaultConfig.txt falta o está dañado.")]
    [InlineData("es", "globalConfig.json", "Combina y luego pinta", "No se pudo cargar el juego",
        "El archivo globalConfig falta o está dañado.")]
    public void The_loading_form_and_its_failure_card_speak_the_player_s_language(
        string language, string missing, string subtitle, string failed, string reason)
    {
        using var package = new TempFolder();
        using var host = new GameHost(language: language, beforeLaunch: () => ResourceCopy.Repackage(package, missing));

        host.RunToForm<UILoadResourcesForm>();
        Assert.Equal(["Pellam", subtitle, "0%"], Visible.Texts);
        host.RunFor(3);
        Assert.Equal(["Pellam", subtitle, failed, reason], Visible.Texts);
        host.TakeErrors();
    }

    [Fact]
    public void The_moves_tag_keeps_a_long_word_readable()
    {
        using var host = new GameHost(language: "es").RunToHome();
        host.Click("Nivel 1");
        host.RunToForm<UILevelInfoForm>();
        host.Click("Jugar");
        host.RunTo<ProcedureGamePlay>();
        host.Step(30);

        var tag = Visible.Labels.Find(label => label.Text == "Movimientos")!;
        Assert.True(tag.Layout.FontSize >= 0.8f * tag.FontSize, $"Laid out at {tag.Layout.FontSize} of {tag.FontSize}.");
    }

    /// <summary>Words that Spanish writes as English does, and the game's name.</summary>
    static readonly string[] AlikeInBoth = ["No", "Pellam"];

    /// <summary>
    /// The loading form, home, the gallery, the task screen and the stars' dialog, the level's info, the level and its
    /// forms.
    /// </summary>
    static HashSet<string> FirstScreens(string language)
    {
        using var host = new GameHost(language: language);
        host.RunToForm<UILoadResourcesForm>();
        HashSet<string> seen = [.. Visible.Texts];
        host.RunToHome();
        seen.UnionWith(Visible.Texts);
        host.Click("Gallery Tab");
        host.Step(30);
        seen.UnionWith(Visible.Texts);
        host.Click("Home Tab");
        host.Step(30);

        string[] homeForms = [ColorBookAssets.TaskForm, ColorBookAssets.EarnStarsForm, FormAssets.Info];
        foreach (var form in homeForms)
        {
            GameEntry.UI.Open(form, FormGroups.Main);
            host.Step(60);
            seen.UnionWith(Visible.Texts);
        }

        host.Click(Texts.Get("Play"));
        host.RunTo<ProcedureGamePlay>();
        host.Step(60);
        seen.UnionWith(Visible.Texts);
        foreach (var form in new[] { FormAssets.AddMove, FormAssets.Quit, ShellAssets.WinForm })
        {
            GameEntry.UI.Open(form, FormGroups.Main);
            host.Step(60);
            seen.UnionWith(Visible.Texts);
        }

        return seen;
    }

    [GeneratedRegex(@"\p{L}{2}")]
    private static partial Regex Words();
}

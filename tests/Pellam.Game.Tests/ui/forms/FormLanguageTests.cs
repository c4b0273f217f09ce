namespace Pellam.Game.Tests;

/// <summary>Every form around a level in the second language. A label whose key a table lacks logs an error.</summary>
public sealed class FormLanguageTests
{
    [Fact]
    public void Every_form_speaks_spanish_and_no_key_is_missing()
    {
        using var host = new GameHost(language: "es").RunToHome();
        Assert.Contains("Galería", Visible.Texts);
        Assert.Contains("Inicio", Visible.Texts);
        host.Click("Level 1");
        host.RunToForm<UILevelInfoForm>();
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
    }
}

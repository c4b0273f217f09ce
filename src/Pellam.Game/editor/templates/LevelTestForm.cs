/*
 * Builds the widget tree of the level test dialog and wires it to its logic. Each row hands out
 * its fields and buttons through out variables, which the closing initializer stores in a
 * UILevelTestForm on the same dialog. That form attaches its handlers when it opens and removes
 * them when it closes, so no click is handled here. The sample popup button stays outside this
 * wiring, since its own TestOpenPop answers the press.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The developers' form over the home screen: play a level as a test, check the catalogue, add items.</summary>
static class LevelTestForm
{
    const float FieldWidth = 380;
    const float ButtonWidth = 380;

    /// <summary>
    /// Registered under the same constant that OpenIfDebugging passes to open the form.
    /// </summary>
    [Template(UILevelTestForm.Asset)]
    static SceneObject Build() =>
        Dialog("Level test", out var close,
                Caption($"Any level as a test; {UILevelTestForm.CatalogueCheck} checks the catalogue."),
                Row(Theme.Gap,
                    TextField(out var level, "Level", FieldWidth),
                    WideButton("Play", out var play, width: ButtonWidth, height: 112)),
                Row(Theme.Gap,
                    TextField(out var item, "Item id", FieldWidth),
                    WideButton("Add 10", out var addItem, Hue.Orange, ButtonWidth, 112)),
                Row(Theme.Gap,
                    WideButton("Reset progress", out var reset, Hue.Red, ButtonWidth, 112),
                    WideButton("Sample popup", out _, Hue.Grey, ButtonWidth, 112).With(new TestOpenPop())),
                Caption("", size: 40).LabelAs(out var answer))
            .With(new UILevelTestForm
            {
                BtnClose = close,
                BtnPlay = play,
                BtnAddItem = addItem,
                BtnRestBookAndTask = reset,
                InputLevelNum = level,
                InputItemId = item,
                answer = answer,
            });
}

/*
 * Checks that texts and dates follow the chosen language, fall back to English and survive an
 * unreadable table, and that the packaged Spanish table covers the English one and the game's
 * other tables. The behaviour tests put a keyed label into the active scene, step the host and
 * read what the label or the manager gives. The table tests parse the packaged JSON themselves and
 * compare keys and slots. Manager, scenes and packaged files are reached through statics, so each
 * test starts its own host before it reads them.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Pellam.Game.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Looked up at each use, so nothing is carried over from an earlier host. The null check is
    /// waived: read it only once a host exists.
    /// </summary>
    static LocalizationManager Manager => LocalizationManager.Instance!;

    [Theory]
    [InlineData("es", "es", "Jugar", "Semana del enero 1,1970", "feb 1,1970")]
    [InlineData("sv", "en", "Play", "Week of January 1,1970", "Feb 1,1970")]
    [InlineData("th", "en", "Play", "Week of January 1,1970", "Feb 1,1970")]
    public void Labels_and_dates_follow_the_device_or_fall_back_to_English(
        string device, string chosen, string play, string week, string shortDate)
    {
        using var host = new WindowlessHost(language: device);
        var label = LocalLabel("Play");
        host.Step();

        Assert.Equal((chosen, play), (Manager.GetCurrentISOName(), label.Text));
        // Both dates are counted in days from 1 January 1970: day 0 is that date itself, and day
        // 31 is 1 February.
        Assert.Equal((week, shortDate), (Manager.GetWeekOf(0), Manager.GetShortMonthDayYear(31)));
    }

    [Fact]
    public void Changing_the_language_refreshes_the_labels_and_a_missing_key_is_logged()
    {
        using var host = new WindowlessHost();
        var label = LocalLabel("Yes");
        host.Step();

        Manager.CurrentLang = Language.Spanish;
        // Setting CurrentLang alone leaves the label as it was. ChangeLang brings in the new text
        // within the call, as no step runs before the next check.
        Assert.Equal("Yes", label.Text);
        Manager.ChangeLang(Language.Spanish);
        Assert.Equal("Sí", label.Text);

        // The two lookups miss differently: Get yields an empty text and logs the key, while
        // Translate hands its argument back.
        Assert.Equal(("", "Untranslated"), (Texts.Get("Nonsense"), Texts.Translate("Untranslated")));
        host.ExpectError("Localization Key not found Nonsense");
    }

    [Fact]
    public void An_override_table_replaces_texts_but_adds_none()
    {
        using var resources = new TempFolder();
        SafeFile.WriteText(resources["localization/commontext/English_local.json"], """{"a": "common", "b": "common"}""");
        SafeFile.WriteText(resources["localization/Quenmarra/English_local.json"], """{"b": "own", "c": "own"}""");
        using var host = new WindowlessHost { ResourceFolder = resources.Path };

        // Key a stands only in the common table and stays, b stands in both and takes the
        // override, and c stands only in the override and so isn't found.
        Assert.Equal(["common", "own", null], new[] { "a", "b", "c" }.Select(Manager.FindText));
    }

    /// <summary>
    /// The loading form is the first to ask for a text, and must stay readable when the table is missing, cut short
    /// or holds a number that can't be read.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "Match, then paint": "Combina""")]
    [InlineData("""{ "Match, then paint": 12x }""")]
    public void A_text_table_that_can_t_be_read_leaves_the_loading_form_in_English(string? damaged)
    {
        // Declared before the host and so disposed after it, which keeps the folder in place for
        // as long as the host runs.
        using var package = new TempFolder();
        using var host = new GameHost(
            language: "es", beforeLaunch: () => ResourceCopy.Repackage(package, "Spanish_local.json", damaged));

        host.RunToForm<UILoadResourcesForm>();

        // The device asks for Spanish, but without a usable row the key is shown, and the key is
        // the English text.
        Assert.Equal(["Pellam", "Match, then paint", "0%"], Visible.Texts);
        if (damaged is not null)
            host.ExpectError("The text table 'localization/commontext/Spanish_local' is damaged");
    }

    [Fact]
    public void Every_English_text_has_a_Spanish_one_with_the_same_slots()
    {
        using var host = new WindowlessHost();
        var spanish = Table(Language.Spanish);

        // A key without a Spanish row fails here too, since the indexer throws.
        Assert.All(Table(Language.English), english => Assert.Equal(Slots(english.Value), Slots(spanish[english.Key])));

        static Dictionary<string, string> Table(Language language) =>
            JsonConvert.DeserializeObject<Dictionary<string, string>>(
                Packaged.ReadText($"localization/commontext/{language}_local")!)!;

        // Sorting lets a translation reorder its slots: "{0} of {1}" matches "{1} de {0}", but a
        // slot dropped or used twice does not. Only slots of a single digit are found.
        static IEnumerable<string> Slots(string text) => Regex.Matches(text, @"\{\d\}").Select(slot => slot.Value).Order();
    }

    /// <summary>The rows of the game's tables whose texts the player reads, each shown through its English text.</summary>
    [Theory]
    [InlineData("bookConfig", "name")]
    [InlineData("galleryConfig", "name")]
    [InlineData("chapterConfig", "name")]
    [InlineData("taskConfig", "name")]
    [InlineData("gameRes", "name")]
    [InlineData("store", "name")]
    [InlineData("store", "remark")]
    [InlineData("guide", "desc")]
    public void Every_text_of_a_table_that_the_player_reads_has_a_Spanish_row(string table, string field)
    {
        using var host = new WindowlessHost();
        var spanish = JsonConvert.DeserializeObject<Dictionary<string, string>>(
            Packaged.ReadText($"localization/commontext/{Language.Spanish}_local")!)!;
        var rows = JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, object?>>>(
            Packaged.ReadText("Config/" + table)!)!;

        // Rows without the field, or with something other than a string in it, drop out. A
        // misspelt field would leave nothing to check, hence the demand below that the list isn't
        // empty.
        var texts = rows.Values.Select(row => row.GetValueOrDefault(field) as string).OfType<string>().ToList();
        Assert.NotEmpty(texts);
        Assert.DoesNotContain(texts, text => text != "" && !spanish.ContainsKey(text));
    }

    /// <summary>
    /// The label gets its text through the LocalText beside it, so callers step the host before
    /// they read it.
    /// </summary>
    static Label LocalLabel(string key) =>
        Scenes.Active.Add(SceneObject.Widget("label").With(new Label(), new LocalText { localizationKey = key }))
            .Require<Label>();
}

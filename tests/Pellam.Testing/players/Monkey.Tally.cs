namespace Pellam.Testing;

public sealed partial class Monkey
{
    readonly Dictionary<string, int> screens = [];
    readonly Dictionary<string, int> forms = [];
    readonly Dictionary<string, int> deeds = [];
    string lastScreen = "";
    HashSet<string> lastForms = [];
    (DataPlayer? Player, int Gold, int Stars, int Props, int Boosters, int Painted, int Finished) lastStock;

    /// <summary>Counts the screens entered, the forms opened and what the player did with the stock and the books.</summary>
    void Tally()
    {
        var game = GameEntry.Base.Exists();
        var screen = game ? $"{Scenes.Active.Name} / {GameEntry.Procedure.Current?.GetType().Name}" : Scenes.Active.Name;
        if (screen != lastScreen)
            Count(screens, lastScreen = screen);

        HashSet<string> open = game ? [.. GameEntry.UI.OpenForms.Select(NameOf)] : [];
        foreach (var form in open.Where(form => !lastForms.Contains(form)))
            Count(forms, form);
        lastForms = open;

        if (game && DataPlayer.current is { isPreload: true } player)
            TallyDeeds(player);
    }

    /// <summary>A form's type; the home form's gallery tab counts as a screen of its own.</summary>
    static string NameOf(UIFormLogic form) =>
        form is UIMainForm { tab1.IsOn: true } ? $"{nameof(UIMainForm)}, gallery tab" : form.GetType().Name;

    void TallyDeeds(DataPlayer player)
    {
        var books = GameEntry.Data.GetData<BookMgr>();
        (DataPlayer? Player, int Gold, int Stars, int Props, int Boosters, int Painted, int Finished) now = (
            player, player.CountOf(ItemIds.Gold), player.CountOf(ItemIds.Star),
            CountOf(player, ItemIds.Rocket, ItemIds.Rainbow), CountOf(player, ItemIds.Hammer, ItemIds.Hat),
            books.OpenedBooks.Values.Sum(book => book.stepList.Count), books.CompeletedBookIds.Count);

        // Only the changes within one start count: a start reads the stock afresh.
        if (lastStock.Player == player)
        {
            if (now.Gold < lastStock.Gold)
                Count(deeds, GameEntry.UI.Find<UIAddMoveForm>() is null ? "purchases in the shop" : "extra moves bought");
            if (now.Stars < lastStock.Stars)
                Count(deeds, "tasks paid");
            if (now.Props < lastStock.Props)
                Count(deeds, "props taken into a level");
            if (now.Boosters < lastStock.Boosters)
                Count(deeds, "boosters used");

            // A tap paints one region; the share button paints what is left at once.
            if (now.Painted == lastStock.Painted + 1)
                Count(deeds, "regions painted by a tap");
            else if (now.Painted > lastStock.Painted)
                Count(deeds, "pictures filled by sharing");
            if (now.Finished > lastStock.Finished)
                Count(deeds, "pictures finished");
        }

        lastStock = now;
    }

    /// <summary>How many the player holds of the items from one id to another.</summary>
    static int CountOf(DataPlayer player, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Sum(player.CountOf);

    static void Count(Dictionary<string, int> counts, string what, int by = 1) =>
        counts[what] = counts.GetValueOrDefault(what) + by;

    static SortedDictionary<string, int> Sorted(Dictionary<string, int> counts) => new(counts, StringComparer.Ordinal);
}

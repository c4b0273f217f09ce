using Newtonsoft.Json;

namespace Pellam;

/// <summary>
/// The books and galleries, which books the player has unlocked, painted and completed, and the book chosen on the
/// home screen. Everything but the choice is kept in the settings store.
/// </summary>
public sealed partial class BookMgr : DataBase
{
    const string OpenedBookKey = "Book.OpenedBookDic";
    const string CompeletedKey = "Book.CompeletedIds";
    const string NewOpenedKey = "Book.NewOpenedId";

    Dictionary<int, BookProgress> openedBooks = [];
    List<int> compeletedBookIds = [];
    BookData[] bookDataList = [];
    GalleryData[] galleryDataList = [];

    /// <summary>The book unlocked last; 0 for none.</summary>
    public int NewOpenedBookId;

    /// <summary>Every book ever unlocked, in the order they were, with its painting.</summary>
    public IReadOnlyDictionary<int, BookProgress> OpenedBooks => openedBooks;

    /// <summary>In the order they were completed.</summary>
    public IReadOnlyList<int> CompeletedBookIds => compeletedBookIds;

    /// <summary>Book id 1 is at position 0.</summary>
    public IReadOnlyList<BookData> BookDataList => bookDataList;

    /// <summary>Gallery id 1 is at position 0.</summary>
    public IReadOnlyList<GalleryData> GalleryDataList => galleryDataList;

    /// <summary>The book chosen on the home screen, which the colouring scene shows; 0 until one is.</summary>
    public int SelectedBookId { get; private set; }

    static SettingStore Settings => GameEntry.Setting;

    public BookData? GetBookData(int id) => id >= 1 && id <= bookDataList.Length ? bookDataList[id - 1] : null;

    public GalleryData? GetGalleryData(int id) =>
        id >= 1 && id <= galleryDataList.Length ? galleryDataList[id - 1] : null;

    public BookProgress? GetBookProgress(int bookId) => openedBooks.GetValueOrDefault(bookId);

    /// <summary>The book's progress, entered empty if it had none. Nothing is stored.</summary>
    public BookProgress? AddBookProgress(int bookId)
    {
        if (GetBookData(bookId) is null)
            return null;
        if (!openedBooks.TryGetValue(bookId, out var progress))
            openedBooks[bookId] = progress = new BookProgress();
        return progress;
    }

    public bool ChangeBookState(int id, BookState state)
    {
        if (GetBookData(id) is not { } book)
            return false;

        book.state = state;
        return true;
    }

    /// <summary>Unlocks a book and makes it the newest.</summary>
    /// <returns>False for a book that is open already or doesn't exist.</returns>
    public bool OpenBook(int id)
    {
        if (openedBooks.ContainsKey(id) || GetBookData(id) is not { } book)
            return false;

        book.state = BookState.Open;
        AddBookProgress(id);
        StoreOpenedBooks();
        Settings.Save();

        // Saved with whatever the store saves next.
        NewOpenedBookId = id;
        Settings.Set(NewOpenedKey, id);
        GameEntry.Event.Fire(this, OpenBookEventArgs.Create());
        return true;
    }

    /// <summary>
    /// Unlocks again a book that was paid for but is missing from the stored progress, as after damage, without the
    /// news of a newly unlocked book. It starts unpainted; a completed book stays complete, and is painted again from
    /// its picture once the data is loaded.
    /// </summary>
    public void KeepUnlocked(int id)
    {
        if (openedBooks.ContainsKey(id) || GetBookData(id) is not { } book)
            return;

        if (book.state == BookState.Locked)
            book.state = BookState.Open;
        Log.Warning(book.state == BookState.Complete
            ? $"Book {id} was completed but its progress is gone: it stays complete."
            : $"Book {id} was paid for but its progress is gone: it is unlocked again, unpainted.");
        AddBookProgress(id);
        StoreOpenedBooks();
    }

    /// <returns>False for a book that is complete already or doesn't exist.</returns>
    public bool CompleteBook(int id)
    {
        if (compeletedBookIds.Contains(id) || GetBookData(id) is not { } book)
            return false;

        book.state = BookState.Complete;
        compeletedBookIds.Add(id);
        if (GetGalleryData(book.galleryId) is { } gallery && !gallery.compeletedBookIds.Contains(id))
            gallery.compeletedBookIds.Add(id);
        StoreCompletedBooks();
        Settings.Save();
        return true;
    }

    /// <summary>Adds a painted region to a book's progress. The colouring form stores it.</summary>
    public bool AddBookStep(int bookId, BookStep step)
    {
        if (AddBookProgress(bookId) is not { } progress)
            return false;

        progress.stepList.Add(step);
        AddBookRkeyCurStepNum(bookId, step.RKey);
        return true;
    }

    /// <summary>Enters the picture's number of regions, once.</summary>
    public void SetBookAllStepNum(int id, int num)
    {
        if (GetBookProgress(id) is { maxStepNum: <= 0 } progress)
            progress.maxStepNum = num;
    }

    /// <summary>Enters each colour's number of regions, once.</summary>
    public void SetBookAllRkeyStepNum(int id, IReadOnlyDictionary<int, int> rkeyStepDic)
    {
        if (GetBookProgress(id) is { maxRkeyStepNum: null } progress)
            progress.SetRkeyMaxStep(rkeyStepDic);
    }

    public void AddBookRkeyCurStepNum(int id, int rkey) => GetBookProgress(id)?.AddRkeyCurStep(rkey);

    public bool SaveBookProgress()
    {
        StoreOpenedBooks();
        Settings.Save();
        return true;
    }

    public void SetSelectedBookId(int bookId) => SelectedBookId = bookId;

    /// <summary>Forgets the stored progress. What is in memory stays, until the next start.</summary>
    public void ReSet()
    {
        Settings.Remove(OpenedBookKey);
        Settings.Remove(CompeletedKey);
        Settings.Remove(NewOpenedKey);
        Settings.Save();
    }

    protected override void OnInit()
    {
        openedBooks = [];
        compeletedBookIds = [];
    }

    protected override void OnPreload()
    {
        ReadStoredValues();
        BuildBooks();
        StoreOpenedBooks();
        StoreCompletedBooks();
        Settings.Save();
        BuildGalleries();
    }

    // A value that doesn't parse has been set aside by the store, and the others are read as usual.
    void ReadStoredValues()
    {
        if (Settings.GetJson(OpenedBookKey, ParseOpenedBooks) is { } opened)
            openedBooks = opened;
        if (Settings.GetJson<List<int>>(CompeletedKey) is { } completed)
            compeletedBookIds = completed;
        NewOpenedBookId = Settings.Get(NewOpenedKey, NewOpenedBookId);
    }

    static Dictionary<int, BookProgress>? ParseOpenedBooks(string text)
    {
        var opened = JsonConvert.DeserializeObject<Dictionary<int, BookProgress?>>(text);
        return opened?.ToDictionary(entry => entry.Key, entry => entry.Value ?? new BookProgress());
    }

    void BuildBooks()
    {
        var table = ConfigManager.Ins.GetBookTable();
        bookDataList = new BookData[table.Count];
        for (var id = 1; id <= bookDataList.Length; id++)
        {
            bookDataList[id - 1] = new BookData(id, ConfigManager.Ins.GetBookConfigById(id)
                ?? throw new FrameworkException($"The table 'Config/bookConfig' has no row {id}."));
        }

        foreach (var book in bookDataList.Where(book => openedBooks.ContainsKey(book.id)))
            book.state = BookState.Open;
        foreach (var book in bookDataList.Where(book => compeletedBookIds.Contains(book.id)))
            book.state = BookState.Complete;
    }

    void BuildGalleries()
    {
        var table = ConfigManager.Ins.GetGalleryTable();
        galleryDataList = new GalleryData[table.Count];
        for (var id = 1; id <= galleryDataList.Length; id++)
        {
            galleryDataList[id - 1] = new GalleryData(id, ConfigManager.Ins.GetGalleryConfigById(id)
                ?? throw new FrameworkException($"The table 'Config/galleryConfig' has no row {id}."));
        }

        foreach (var book in bookDataList)
        {
            // Such a book can still be unlocked and painted; it just has no tab to be shown under.
            if (GetGalleryData(book.galleryId) is not { } gallery)
            {
                Log.Warning($"Book {book.id} names no gallery: {book.galleryId}.");
                continue;
            }

            gallery.bookIds.Add(book.id);
            if (book.state == BookState.Complete)
                gallery.compeletedBookIds.Add(book.id);
        }
    }

    void StoreOpenedBooks() =>
        Settings.SetString(OpenedBookKey, JsonConvert.SerializeObject(openedBooks, Formatting.Indented));

    void StoreCompletedBooks() =>
        Settings.SetString(CompeletedKey, JsonConvert.SerializeObject(compeletedBookIds, Formatting.Indented));
}

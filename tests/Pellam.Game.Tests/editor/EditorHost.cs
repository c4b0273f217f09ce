namespace Pellam.Game.Tests;

/// <summary>The level editor in a windowless run, worked through the pointer and the keys as a designer would.</summary>
sealed class EditorHost : GameHost
{
    /// <param name="prepare">Lays out level files under the store's folder before the editor starts.</param>
    public EditorHost(Action? prepare = null, int seed = 1)
        : base(new LaunchOptions(Scene: "editor"), seed, beforeLaunch: prepare) => Step();

    public static LvEditorMgr Editor => LvEditorMgr.current;

    public static string Root => LevelFileSystem.Ins.RootFolder;

    /// <summary>What the status line says last.</summary>
    public static string Message => Editor.status.message.Text;

    public static string PathOf(string designer, string level) => $"{Root}/{designer}/{level}.txt";

    /// <summary>The text of a level file without its byte-order mark; none when there is no file.</summary>
    public static string? Stored(string designer, string level) =>
        File.Exists(PathOf(designer, level)) ? LevelFileSystem.TrimBom(File.ReadAllText(PathOf(designer, level))) : null;

    public static void Lay(string designer, string level, string text) =>
        SafeFile.WriteText(PathOf(designer, level), text, System.Text.Encoding.UTF8);

    /// <summary>
    /// Before the editor starts: lays out a designer's level files as they were last pulled or pushed, each at its
    /// revision and unchanged since, with a catalogue that holds them alone.
    /// </summary>
    public static void LaySynchronised(string designer, params (string Level, string Text, string Revision, uint Serial)[] levels)
    {
        var catalog = new LevelCatalog { [designer] = [] };
        foreach (var (level, text, revision, serial) in levels)
        {
            Lay(designer, level, text);
            catalog[designer][level] = new LevelCatalogItem { sha = revision, sn = serial };
        }

        LevelFileSystem.Ins.SaveCatalog(catalog);
    }

    public static TouchCell Cell(int row, int col) => Editor.cells[row, col];

    /// <summary>
    /// Before the editor starts: signs the designer in to a level server, the password kept in a store that lasts the
    /// run, and makes them the current designer.
    /// </summary>
    public static void SignIn(string address, string designer, string password)
    {
        PasswordStore.Ins.Vault = new SyncTests.RunVault();
        Preferences.SetString(LvEditorMgr.AddressPreference, address);
        Preferences.SetString(LvEditorMgr.AccountPreference, designer);
        PasswordStore.Ins.Write(password);
        Preferences.SetString("cur_editor_user", designer);
    }

    /// <summary>What the local catalogue holds for a level; none when it holds nothing.</summary>
    public static LevelCatalogItem? CatalogEntry(string designer, string level) =>
        LevelFileSystem.Ins.LoadCatalog().GetValueOrDefault(designer)?.GetValueOrDefault(level);

    /// <summary>A small level of the designer's with the given piece in its corner.</summary>
    public static string LevelText(string designer, int piece) =>
        LevelJson.Write(new[]
        {
            new LevelDrawing("rb").Put(Layer.Mid, piece, (0, 0)).With(map => (map.auther, map.s) = (designer, [map.d!])).Map,
        });

    /// <summary>Runs until every request to the level server has been answered and handled.</summary>
    public void SettleRequests()
    {
        RunUntilAnswered(() => Editor.PendingRequests == 0);
        Step(2);
    }

    /// <summary>Clicks through controls by their texts or names, such as a palette's tab and then one of its items.</summary>
    public void Choose(params string[] path)
    {
        foreach (var control in path)
            this.Click(control);
    }

    /// <summary>Shows the palettes of a layer by its tab, whose title other controls share.</summary>
    public void ChooseLayer(string title)
    {
        var item = SelectCellMgr.current!.leftTab.tabItems.Single(item => item.title.Text == title);
        if (item.tab.Interactable)
            this.Click(item.tab);
    }

    /// <summary>Makes an item of a layer's palettes the brush.</summary>
    public void Brush(string layer, string item)
    {
        ChooseLayer(layer);
        this.Click(item);
    }

    public void Paint(int row, int col) => Paint(Cell(row, col));

    public void Paint(TouchCell cell) => this.Click(cell);

    /// <summary>Presses on one cell and moves over the cells of its row to another before letting go.</summary>
    public void DragAlongRow(int row, int fromCol, int toCol)
    {
        Pointer.Down(CentreOf(Cell(row, fromCol)));
        for (var col = fromCol + 1; col <= toCol; col++)
            Pointer.MoveTo(CentreOf(Cell(row, col)));
        Pointer.Up();
    }

    /// <summary>Types into the fields of a panel, by their names, and confirms with the last.</summary>
    public void Answer(params (string Field, string Text)[] fields)
    {
        foreach (var (field, text) in fields)
            this.Fill(Visible.Require<InputField>(field), text);
    }

    public void CreateDesigner(string name)
    {
        this.Click("New designer");
        Answer(("NewDicInput", name));
    }

    public void CreateLevel(string name, string author)
    {
        this.Click("New level");
        Answer(("NewFileInput", name), ("NewFileInput_designerName", author));
    }

    /// <summary>Opens a level of the designer whose list is shown, or of a designer first when one is named.</summary>
    public void OpenLevel(string level, string? designer = null, string? author = null)
    {
        if (designer is not null)
            this.Click(designer);
        this.Click(level);
        if (author is not null)
            Answer(("RenameInput", author));
    }

    static Vector2 CentreOf(Component widget) => widget.Owner.Frame.ScreenBounds.Center;
}

using System.Globalization;

// The list of designers and the list of a designer's levels.
public sealed partial class LvEditorMgr
{
    const string ScrollPreference = "current_level";

    public SceneObject NamePanel = null!, LevelPanel = null!;
    public ScrollView nameList = null!, levelList = null!;

    /// <summary>Shown in place of a list that has no items.</summary>
    public SceneObject noDesignersHint = null!, noLevelsHint = null!;

    public Label folderName = null!;

    static string Designer => UserInputField.currentUserName;

    /// <summary>The names of a designer's levels, in the platform's listing order.</summary>
    public static List<string> GetDicFileInfo(string designer)
    {
        var folder = $"{Store.RootFolder}/{designer}";
        return Directory.Exists(folder)
            ? [.. Store.GetFileList(folder).Select(LevelNames.OfFile).OfType<string>().Where(LevelNames.IsSafe)]
            : [];
    }

    public static string GetImagePath(string level) =>
        Store.GetPicturePath(Designer, level) is var capture && File.Exists(capture)
            ? capture
            : Store.GetPath() + "/Resources/Items-BirdItem-ref02.png";

    /// <summary>The picture in a file; none when there is no such file or it holds no picture.</summary>
    public static Sprite? CreateSprite(string path) =>
        File.Exists(path) && PictureFormats.Decode(File.ReadAllBytes(path)) is { } texture
            ? new Sprite(texture) { Pivot = Vector2.Zero }
            : null;

    public static void DestroyChildsNodeByParentName(string name) =>
        Scenes.FindObject(name)?.Transform.DestroyChildrenNow();

    public void OnGetNamesButtonClick() => ShowList(NamePanel, nameList, noDesignersHint, () =>
    {
        Preferences.Set(ScrollPreference, 0f);
        Store.CreateFolder(Store.RootFolder);
        // A folder with capitals is not one that the editor made, and it would open its lower-case namesake.
        foreach (var designer in Store.GetDicFileList(Store.RootFolder).Where(name => LevelNames.IsSafeDesigner(name) && LevelNames.IsLowerCase(name)))
            LoadNameObj(nameList.Content, designer);
    });

    public void OnSelectNameButtonClick(SceneObject item) => SelectDesigner(item.Name);

    public void OnGetLevelsButtonClick()
    {
        if (Designer is "")
        {
            OnGetNamesButtonClick();
            return;
        }

        ShowList(LevelPanel, levelList, noLevelsHint, () =>
        {
            SetLevelFolderName();
            GetDicFileInfo(Designer).ForEach(level => LoadLevelObj(levelList.Content, level));
            Arranger.SettleAll();
            levelList.Offset = new Vector2(0, DontDestroy.firstEnterEditor ? 0 : Preferences.Get<float>(ScrollPreference));
        });
    }

    /// <summary>Opens the level after which the button is named, and writes the author into it.</summary>
    public void OnSelectLevelButtonClick(SceneObject button, string author) => OpenFromBrowser(button.Name, author);

    public void LoadNameObj(Transform holder, string designer)
    {
        var item = TemplateRefs.current.designerItem!.Copy(holder).Named(designer);
        item.Find("Text")!.Require<Label>().Text = designer;
        item.Find("LeveCount")!.Require<Label>().Text = $"{GetDicFileInfo(designer).Count}  levels";
    }

    public void LoadLevelObj(Transform holder, string level)
    {
        var (id, document) = (new LevelId(Designer, level), new EditorMapData());
        var fault = ReadInto(document, id);
        var item = TemplateRefs.current.levelItem!.Copy(holder).Require<LevelItem>();
        item.Show(id, document.GetCurrentLevelSaveData().auther, isReadable: fault is null);
        item.thumbnail.Load(GetImagePath(level));
    }

    public void SetLevelFolderName() => folderName.Text = $"Levels of {Designer}";

    /// <summary>Leaves the browser. A designer who was chosen meanwhile gets their level of the current name.</summary>
    public void OnCloseNameButtonClick()
    {
        HideLists();
        if (OpenLevel.Designer != Designer)
            Load();
        OpenGrid();
    }

    public void OnCloseLevelButtonClick() => OnGetNamesButtonClick();

    public void OnSortNameButtonClick() =>
        SortLevels(items => items.OrderBy(item => item.Level.Name, StringComparer.Create(CultureInfo.CurrentCulture, false)));

    public void OnSortTimeButtonClick() => SortLevels(items => items.OrderByDescending(item => item.Written));

    public void OnConvertButtonClick()
    {
        Get<SaveDataConverter>()?.DestroyComponent();
        Owner.Add<SaveDataConverter>();
    }

    /// <summary>Empties the grid if it shows a level whose file has just been deleted.</summary>
    public void OnLevelRemoved(LevelId level)
    {
        if (level == OpenLevel)
            Reopen();
    }

    /// <summary>Reads the open level's file again, and leaves the browser in front if it is there.</summary>
    void Reopen()
    {
        Open(OpenLevel);
        if (NamePanel.Active || LevelPanel.Active)
            grid.Active = false;
    }

    /// <summary>The browser works on the files, so these must first hold what the grid shows.</summary>
    void ShowList(SceneObject panel, ScrollView list, SceneObject emptyHint, Action fill)
    {
        if (!TrySaveChanges())
            return;

        HideLists();
        OpenGrid();
        (grid.Active, panel.Active) = (false, true);
        Attempt(fill);
        emptyHint.Active = list.Content.ChildCount == 0;
    }

    void HideLists()
    {
        nameList.Content.DestroyChildrenNow();
        levelList.Content.DestroyChildrenNow();
        NamePanel.Active = LevelPanel.Active = false;
    }

    void SelectDesigner(string designer)
    {
        InputName.Choose(designer);
        OnGetLevelsButtonClick();
    }

    void OpenFromBrowser(string level, string author)
    {
        // The level field would take the name in lower case, which names another file: a new, empty level.
        if (!LevelNames.IsLowerCase(level))
        {
            Warn($"{new LevelId(Designer, level)} can't be opened, as the editor's level names are lower case. Rename it to open it.");
            return;
        }

        Preferences.Set(ScrollPreference, levelList.Offset.Y);
        HideLists();
        OnSelectElementPanel();
        InputLevel.Choose(level);
        Load();
        if (fileFault is not null)
            return;

        currentAuthor = author;
        TrySave();
    }

    void SortLevels(Func<List<LevelItem>, IEnumerable<LevelItem>> order)
    {
        foreach (var item in order(levelList.Content.Owner.GetAllInTree<LevelItem>()))
            item.Transform.MoveToLastSibling();
    }
}

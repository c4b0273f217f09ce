using Newtonsoft.Json.Linq;

/// <summary>Reads the table rows that serve as brushes, and shows them.</summary>
public static class PaletteEntries
{
    /// <summary>The member that a palette adds to a row: the number of its own table.</summary>
    public const string TableKey = "layer";

    const int NoSprite = -1;

    /// <summary>An element's row. An id that the table lacks gets a stand-in, so that it survives a save.</summary>
    public static JObject OfElement(int id) =>
        ConfigManager.Ins.GetElementDataById(id) ?? new JObject { ["id"] = id, ["name"] = $"Unknown {id}" };

    /// <summary>A sprite of the registry; none for a number beyond it.</summary>
    public static Sprite? SpriteAt(int index) => TemplateRefs.current.sprites.ElementAtOrDefault(index);

    extension(JObject entry)
    {
        public int Id => (int)entry["id"]!;

        public string Title => (string?)entry["name"] ?? "";

        public gameConfEnumsFileEnum Table => (gameConfEnumsFileEnum)(int)entry[TableKey]!;

        public EditorFunc Tool => (EditorFunc)((int?)entry["editor_func"] ?? 0);

        public bool IsTool => entry.ContainsKey("editor_func");

        /// <summary>False for tools and for cell settings.</summary>
        public bool IsElement => !entry.IsTool && entry.ContainsKey("id");

        public int Width => (int?)entry["width"] ?? 1;

        public int Height => (int?)entry["height"] ?? 1;

        public int FirstSprite => (int?)entry["sprite"]?.FirstOrDefault() ?? NoSprite;

        /// <summary>The sprite that shows the hits with which the element starts.</summary>
        public int StartSprite =>
            (int?)entry["sprite"]?.ElementAtOrDefault(((int?)entry["hp"] - (int?)entry["current_hp"]) ?? 0) ?? NoSprite;

        public int[] Affiliates => entry["affiliate"]?.ToObject<int[]>() ?? [];

        /// <summary>The id under which the element counts when it is a variant of another; otherwise none.</summary>
        public int? CountsAs => (int?)entry["objective_event"] is >= 0 and var other ? other : null;

        public JObject Duplicate() => (JObject)entry.DeepClone();
    }

    extension(Image image)
    {
        public void ShowIcon(JObject? entry) => image.ShowSprite(entry is null ? null : SpriteAt(entry.FirstSprite));

        /// <summary>Shows nothing for no sprite, and tints the tool icons, which are white.</summary>
        public void ShowSprite(Sprite? sprite)
        {
            image.Sprite = sprite;
            image.Color = sprite is null ? Color.Clear
                : sprite.Name.StartsWith("tool_", StringComparison.Ordinal) ? Pellam.Templates.ToolTheme.Muted
                : Color.White;
        }
    }
}

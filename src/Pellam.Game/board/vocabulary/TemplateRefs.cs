/// <summary>The registry through which the board, the forms and the editor reach sprites and templates.</summary>
public sealed partial class TemplateRefs : Component
{
    /// <summary>Indexed by the numbers that the tables give under "sprite".</summary>
    public Sprite[] sprites = [];

    /// <summary>The element id of each special, indexed by <see cref="SpecialElementType"/>.</summary>
    public List<int> specialElement = [];

    public List<SceneObject> turtorialAnimations = [];

    static TemplateRefs() => PerRun.Reset(() => current = null!);

    /// <summary>The registry that was created last.</summary>
    public static TemplateRefs current { get; private set; } = null!;

    /// <summary>The sprite that stands for an element in objectives and lists.</summary>
    public Sprite IconOf(int elementId) => sprites[ElementData.Of(elementId).Sprite[0]];

    public int IdOf(SpecialElementType special) => specialElement[(int)special];

    protected override void OnCreate() => current = this;
}

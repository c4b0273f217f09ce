/// <summary>The registry through which the board, the forms and the editor reach sprites and templates.</summary>
public sealed partial class TemplateRefs : Component
{
    /// <summary>Indexed by the numbers that the tables give under "sprite".</summary>
    public Sprite[] sprites = [];

    /// <summary>The element id of each special, indexed by <see cref="SpecialElementType"/>.</summary>
    public List<int> specialElement = [];

    /// <summary>Templates by the "prefab_index" of an element's row.</summary>
    public Dictionary<int, Piece> elementPrefabs = [];

    /// <summary>The same for the elements that carry children.</summary>
    public Dictionary<int, FramePiece> framePiecePrefabs = [];

    public Cell cellPrefab = null!;
    public SceneObject mask = null!;
    public SceneObject hintFrame = null!;
    public BirthPointEffect spawnPanel = null!;
    public Counter counterPrefab = null!;
    public Rocket rocketEffect = null!;
    public PropellerMove propellerEffectPrefab = null!;
    public LightBallEffect lightBall = null!;
    public LightBallLineEffect lightBallLineEffect = null!;
    public Converter converterPrefab = null!;
    public BaseCollectEffect collectEffect = null!;
    public List<SceneObject> selectEffectList = [];

    /// <summary>The hammer, the bow, the cannon and the hat.</summary>
    public List<SceneObject> BosterProps = [];

    /// <summary>The effects of rocket with bomb, of two bombs and of two rainbows.</summary>
    public List<EffectControl> effects = [];

    /// <summary>The tiles of each curtain by element id: the left and the middle one of three rows, from the top.</summary>
    public Dictionary<int, Sprite[]> blanketSprites = [];

    public List<SceneObject> turtorialAnimations = [];

    static TemplateRefs() => PerRun.Reset(() => current = null!);

    /// <summary>The registry that was created last.</summary>
    public static TemplateRefs current { get; private set; } = null!;

    /// <summary>The sprite that stands for an element in objectives and lists.</summary>
    public Sprite IconOf(int elementId) => sprites[ElementData.Of(elementId).Sprite[0]];

    public int IdOf(SpecialElementType special) => specialElement[(int)special];

    protected override void OnCreate() => current = this;
}

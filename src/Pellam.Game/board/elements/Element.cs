using Newtonsoft.Json.Linq;

/// <summary>Anything that is built from a row of the element table: the row's values and the hit points left.</summary>
public partial class Element : BaseDelayMono
{
    /// <summary>The value of <see cref="collect_mode"/> for an element that goes as soon as nothing covers it.</summary>
    public const int CollectedWhenUncovered = 1;

    /// <summary>The values of <see cref="when_to_explode"/>.</summary>
    public const int ExplodesWhenHit = 1, ExplodesWhenRemoved = 2;

    /// <summary>The value of <see cref="CreationInterval"/> for an element that creates when it is removed.</summary>
    public const int CreatesWhenRemoved = -1;

    public SpriteRenderer? spriteRenderer;
    public Animator? animator;

    public Layer layer;

    /// <summary>Starts as the row's colour; a rainbow takes that of the piece it is swapped with.</summary>
    public ElementColor color;

    public int curHp;

    /// <summary>The hits left until the element next creates something.</summary>
    public int hurtCount;

    public ElementData Data { get; private set; } = null!;

    public int id => Data.Id;
    public ElementType type => Data.Type;
    public SpecialElementType SEType => Data.SpecialElement;
    public BlockType blockType => Data.BlockType;
    public int width => Data.Width;
    public int height => Data.Height;
    public int occupy => width * height;
    public int hp => Data.Hp;
    public int score => Data.Score;
    public int[] sprites => Data.Sprite;

    public bool isMovable => Data.Movable == 1;
    public bool isMatchable => Data.Matchable == 1;
    public bool isNearMatch => Data.NearMatch == 1;
    public bool indestruct => Data.Indestructible == 1;

    /// <summary>A cover through which the piece below still matches.</summary>
    public bool locked => Data.Locked == 1;

    /// <summary>A cover that does not hold up what lies below it.</summary>
    public bool through => Data.Through == 1;

    public bool spreader => Data.Spreader == 1;
    public bool curtain => Data.Curtain == 1;

    /// <summary>Takes one hit from a blast or a wave of matches, however many of its cells they reach.</summary>
    public bool one_hit => Data.OneHit == 1;

    public bool impenetrable => Data.Impenetrable == 1;
    public bool collectible => Data.Collectible == 1;

    /// <summary>Regains a hit point in every turn in which it is not hit.</summary>
    public bool consecutive => Data.Consecutive == 1;

    public int collect_mode => Data.CollectMode;
    public int link => Data.Link;
    public int pencil => Data.Pencil;
    public int when_to_explode => Data.WhenToExplode;
    public int[] explode_matrix => Data.ExplodeMatrix;
    public int[] create_data => Data.CreateData;
    public int[] create_matrix => Data.CreateMatrix;

    /// <summary>Above 0, the element creates at every so many hits.</summary>
    public int CreationInterval => create_data is [var interval, ..] ? interval : 0;

    /// <summary>The hit points; writing them shows the damage.</summary>
    public int CurrentHp
    {
        get => curHp;
        set
        {
            curHp = value;
            HurtEffect();
            SpriteChange();
        }
    }

    public void SetData(Layer layer, JToken row) => SetData(layer, ElementData.Read(row));

    public virtual void SetData(Layer layer, ElementData data)
    {
        (Data, this.layer, color, curHp) = (data, layer, data.Color, data.CurrentHp);
        animator?.SetInteger("broken", curHp);
        SpriteChange();
        ReSetHurtCount();
    }

    public void ReSetHurtCount()
    {
        if (create_data is [var interval, ..])
            hurtCount = interval;
    }

    /// <summary>Shows the sprite for the hit points that are lost, where the row has one.</summary>
    public virtual void SpriteChange()
    {
        if (spriteRenderer is null || curHp < 1)
            return;

        curHp = Math.Min(curHp, hp);
        if (hp - curHp < sprites.Length)
            spriteRenderer.Sprite = TemplateRefs.current.sprites[sprites[hp - curHp]];
    }

    /// <summary>Replaces the element by a new one of another id. Only a piece on the board can be replaced.</summary>
    public virtual void Convert(int id)
    {
    }
}

/*
 * Builds the board's pieces, each from its row in the element table plus the particles, sounds and
 * idle clip chosen here. Build makes the common shape, and Blocker, Special, Plain, Sharpener and
 * Frame call it with their own particles or change its result afterwards. All gathers the ordinary
 * pieces by id, while Frames holds the two that carry other elements under keys of their own.
 * BoardRegistry puts both dictionaries into the registry.
 */
using static Pellam.Templates.Bursts;
using static Pellam.Templates.Props;

namespace Pellam.Templates;

/// <summary>A template for every row of the element table, under the row's "prefab_index".</summary>
static class ElementTemplates
{
    /// <summary>
    /// From a piece's origin to its middle, one unit right and one down, when it is wider than one
    /// cell. The picture and the particle holders must use the same offset, or hits would burst
    /// beside the picture.
    /// </summary>
    static readonly Vector2 MiddleOfFour = new(1, -1);

    public static Dictionary<int, Piece> All()
    {
        Dictionary<int, Piece> templates = new()
        {
            [11] = Special(11, Spinning(5, ElementMotion.Body), Ring(5).WithChildren(Sparkles()).With(Sound("propeller"))),
            [12] = Rocket(12),
            [13] = Rocket(13),
            [14] = Special(14, ElementMotion.Breathing(), Explosion(10, Violet).With(Sound("bomb"))),
            [15] = Special<Rainbow>(15, Spinning(8, ElementMotion.Body), Ring(4)),
            [25] = Blocker(25, "debris_glass", "hit_glass"),
            [26] = Blocker(26, "debris_paper", "hit_paper"),
            [27] = Build<PointPiece>(27, gone: Sparkles(20, 12, radius: 1.4f).WithChildren(Ring(7)).With(Sound("collect"))),
            [28] = Build<PointPiece>(28, gone: Explosion(6, Color.Hex(0xFF8A1C)).With(Sound("firecracker"))),
            [29] = Blocker(29, "debris_paper", "hit_paper"),
            [30] = Build<PointPiece>(30, hit: Sparkles(4), gone: Sparkles(14).WithChildren(Ring(4)).With(Sound("collect"))),
            [31] = Build<PointPiece>(31, born: Debris("debris_paint", 4).With(Sound("splash"))),
            [32] = Build<PointPiece>(32, hit: Ring(4).WithChildren(Sparkles(5)).With(Sound("camera")), flies: "instant_photo"),
            [33] = Blocker(33, "debris_crystal", "hit_glass", born: Sparkles(6, speed: 4)),
            [34] = Build<PointPiece>(34, gone: Explosion(3.5f, Gold).With(Sound("firecracker"))),
            [40] = Blocker(40, "debris_paper", "hit_paper"),
            [41] = Blocker(41, "debris_heart", "hit_soft"),
            [42] = Sharpener(),
            [54] = Build<PointPiece>(54),
            [55] = Build<PointPiece>(55, gone: Confetti().With(Sound("hit_paper"))),
            [57] = Blocker(57, "debris_paint", "splash"),
            [60] = GroundTemplates.Portal("portal_entrance", y: -1),
            [61] = GroundTemplates.Portal("portal_exit", y: 1),
            [76] = Blocker(76, "debris_shaving", "hit_wood"),
            [77] = GroundTemplates.CollectorMarking(),
        };
        // The ranges include both ends, so this covers the six ids 2 to 7. An id that is already
        // in the dictionary would be replaced without an error, so ranges and single entries must
        // not overlap.
        AddEach(2, 7, Plain);
        AddEach(20, 22, id => Blocker(id, "debris_wood", "hit_wood"));
        AddEach(23, 24, id => Build<Stamp>(id, gone: Debris("debris_leaf", 5).With(Sound("hit_paper"))));
        AddEach(35, 39, id => Build<PointPiece>(id, gone: Chips(id).WithChildren(Debris("debris_glass", 5)).With(Sound("hit_glass"))));
        AddEach(44, 47, id => Build<PointPiece>(id, gone: Chips(id).With(Sound("hit_soft"))));
        AddEach(50, 52, id => Build<Curtain>(id));
        return templates;

        void AddEach(int first, int last, Func<int, Piece> build)
        {
            for (var id = first; id <= last; id++)
                templates[id] = build(id);
        }
    }

    /// <summary>
    /// The keys 0 and 1 are not element ids. The table rows behind these two are 43 and 56, which
    /// All leaves out.
    /// </summary>
    public static Dictionary<int, FramePiece> Frames() => new() { [0] = ChalkBox(), [1] = BrushVase() };

    /// <summary>The common shape: a picture, its animator, and the particles for a hit, the end and the birth.</summary>
    /// <param name="flies">The sprite that flies to the objective, if not the element's own.</param>
    static T Build<T>(
        int id,
        SceneObject? hit = null,
        SceneObject? gone = null,
        SceneObject? born = null,
        AnimationClip? idle = null,
        string? flies = null) where T : Piece, new()
    {
        var data = ElementData.Of(id);
        var middle = data.Width > 1 ? MiddleOfFour : Vector2.Zero;
        // Decides the animator's graph as well as the sound and masking below. An idle clip is
        // used only by a piece that falls, since Still takes none.
        var falls = data.Movable == 1;
        var root = new SceneObject(data.Name)
            .WithChildren(Picture(ElementMotion.Body, null, 0).At(middle.X, middle.Y).As<SpriteRenderer>(out var picture))
            .With(new Animator { Graph = falls ? ElementMotion.Falling(idle) : Still(data) }, out var animator);
        if (falls)
        {
            root.Add(Sound("land", 0.6f));
            picture.Masking = MaskMode.Outside;
        }

        // The flying picture defaults to the row's first sprite, so that number must lie in a run
        // of BoardSprites. Element 32 passes "instant_photo" instead, and its row is then not
        // consulted for this.
        return root.Add(new T
        {
            spriteRenderer = picture,
            animator = animator,
            hitParticle = Holder("Hit", hit),
            destoryParticle = Holder("Destroy", gone),
            createParticle = Holder("Create", born),
            collect = FlightTemplates.Collected(flies ?? BoardSprites.NameOf(data.Sprite[0])),
        });

        // Also attaches the holder to the root, besides returning it. The holder starts inactive,
        // so its particles stay quiet until it is switched on. Without particles the piece's field
        // stays null.
        SceneObject? Holder(string name, SceneObject? particles)
        {
            var holder = particles is null ? null : new SceneObject(name).At(middle.X, middle.Y).Inactive().WithChildren(particles);
            root.WithChildren(holder);
            return holder;
        }
    }

    /// <summary>Tiles that join up with their neighbours would tear open if they flinched.</summary>
    static AnimationGraph Still(ElementData data) =>
        data.Curtain == 1 || data.Pencil != 0 ? new AnimationGraph() : ElementMotion.Reacting();

    static Piece Plain(int id) =>
        Build<PointPiece>(id, gone: Chips(id).With(new ColourChips()).WithChildren(Ring(2.6f), Note("match")));

    /// <summary>A sound that climbs with the waves of a cascade.</summary>
    static SceneObject Note(string sound) =>
        new SceneObject("Note").With(Sound(sound), out var source).With(new CascadeNote { source = source });

    /// <summary>
    /// The row's Color becomes part of the sprite name, so it must be a word for which a
    /// "particle_" sprite exists.
    /// </summary>
    static SceneObject Chips(int id) => Debris($"particle_{ElementData.Of(id).Color}");

    static SceneObject Confetti()
    {
        var confetti = Debris("particle_confetti", 20).As<ParticleSystem>(out var system);
        // Debris takes a single colour, so the style is replaced by a copy that differs only in
        // its colours and keeps the burst of 20.
        system.Style = system.Style with { Colors = Theme.PartyColors };
        return confetti;
    }

    /// <summary>
    /// A hit throws 4 bits. The end throws 9 for each cell of width, so 18 for a piece two cells
    /// wide, and both make the same sound.
    /// </summary>
    static Piece Blocker(int id, string debris, string sound, SceneObject? born = null) =>
        Build<PointPiece>(
            id,
            hit: Debris(debris, 4).With(Sound(sound)),
            gone: Debris(debris, 9 * ElementData.Of(id).Width).With(Sound(sound)),
            born: born);

    static Piece Rocket(int id) => Special(id, ElementMotion.Rocking(), Ring(4).With(Sound("rocket")));

    static Piece Special(int id, AnimationClip idle, SceneObject gone) => Special<PointPiece>(id, idle, gone);

    /// <summary>
    /// Specials share one birth effect and differ in their idle clip and their end. The type
    /// parameter is there for Rainbow; the overload above settles on PointPiece.
    /// </summary>
    static T Special<T>(int id, AnimationClip idle, SceneObject gone) where T : Piece, new() =>
        Build<T>(id, gone: gone, born: Sparkles().WithChildren(Ring(4)).With(Sound("special_create")), idle: idle);

    static PencilSharpener Sharpener()
    {
        var shavings = Debris("debris_shaving", 8).With(Sound("hit_wood"));
        var sharpener = Build<PencilSharpener>(42, hit: shavings, gone: Debris("debris_shaving", 14).WithChildren(Ring(4)));
        var barrel = Sliced("Barrel", "pencil", Board.SortingOrderOf(Layer.Mid) - 1).Require<SpriteRenderer>();
        sharpener.pencilSprite = barrel;
        sharpener.pencilObj = new SceneObject("Pencil").At(-1, 0).WithChildren(barrel.Owner)
            .Add(new Pencil { sharpener = sharpener, sprite = barrel, speed = 4 });
        // Hung under the picture and not the root, because the grinding clip moves the picture's
        // object and the pencil has to shake with it.
        sharpener.spriteRenderer!.Owner.WithChildren(sharpener.pencilObj.Owner);
        // Replaces the graph that Build chose. From here "hit" starts a loop that runs until
        // "hit_off", in place of a single flinch.
        sharpener.animator!.Graph = ElementMotion.Grinding();
        return sharpener;
    }

    static FramePiece ChalkBox()
    {
        // Four places, 0.76 apart and symmetric about the middle.
        var box = Frame<ColorChalk>(43, "chalk_box", "debris_paper", [(-1.14f, 0.08f, 0), (-0.38f, 0.08f, 0), (0.38f, 0.08f, 0), (1.14f, 0.08f, 0)]);
        box.recycle = box.Transform;
        return box;
    }

    static FramePiece BrushVase()
    {
        // The outer two lean by 11 degrees in opposite directions and the upright middle one comes
        // last, which is also their order in elementsPos.
        var vase = Frame<FramePiece>(56, "brush_vase_mat", "debris_paint", [(-0.48f, 0.52f, 11), (0.48f, 0.52f, -11), (0, 0.54f, 0)]);
        vase.spriteRenderer!.Owner.WithChildren(Picture("Vase", "brush_vase", Board.SortingOrderOf(Layer.Top) - 1));
        return vase;
    }

    static T Frame<T>(int id, string sprite, string debris, (float X, float Y, float Degrees)[] anchors)
        where T : FramePiece, new()
    {
        var frame = Build<T>(id, gone: Debris(debris, 18, radius: 1.4f).WithChildren(Ring(7)).With(Sound("hit_wood")));
        // Build leaves the picture without a sprite. The one set here is only for the board; the
        // flying picture still comes from the table row.
        frame.spriteRenderer!.Sprite = Sprites.Get(sprite);
        foreach (var (x, y, degrees) in anchors)
        {
            // Anchors are children of the picture, so their coordinates count from the middle of
            // the frame and not from the piece's origin.
            frame.spriteRenderer.Owner.WithChildren(new SceneObject("Anchor").At(x, y).Turned(degrees).As(out var anchor));
            frame.elementsPos.Add(anchor.Transform);
        }

        return frame;
    }
}

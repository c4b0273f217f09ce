/*
 * Checks that copying a tree of objects redirects references inside it to the copy, keeps
 * references to the outside, and leaves the template as it was. Templates made with new
 * SceneObject stay out of the scene, so the creation step runs on their copies, while
 * SceneObject.Create makes a live original. The nested components hold references in different
 * shapes, and Holder also records what it finds in OnCreate.
 */
namespace Pellam.Engine.Tests;

public sealed class DeepCopyTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void References_into_the_tree_point_into_the_copy_and_others_stay()
    {
        var outside = Probe.Create();
        var template = new SceneObject("thing")
            .WithChildren(new SceneObject("part").With(new Probe(), out var part))
            .With(new Holder
            {
                Part = part,
                Outside = outside,
                Parts = [part, outside],
                ByName = { ["part"] = [part.Transform] },
                Slot = new Slot { Pair = (1, part.Owner) },
            });

        var copy = template.Copy().Require<Holder>();

        var ownPart = copy.Owner.Find("part")!.Require<Probe>();
        Assert.Equal("thing(Clone)", copy.Name);
        // PartAtCreation was read in OnCreate, so this holds only if references are redirected
        // before the creation step runs.
        Assert.Same(ownPart, copy.PartAtCreation);
        Assert.Same(outside, copy.Outside);
        Assert.Equal([ownPart, outside], copy.Parts);
        Assert.Equal([ownPart.Transform], copy.ByName["part"]);
        Assert.Equal((1, ownPart.Owner), copy.Slot!.Pair);
        // The copied list must be a new one, or redirecting its entries would have changed the
        // template's too.
        Assert.Equal([part, outside], template.Require<Holder>().Parts);
    }

    [Fact]
    public void Callbacks_call_the_copy_once_and_running_state_starts_afresh()
    {
        var original = SceneObject.Create("thing").Add<Holder>();
        var owner = original.Owner;
        original.Rung.Add(() => owner.Name = "rung");
        original.Rung.Raise();
        // Puts the name back, so that a copied callback still bound to the original's owner would
        // show up as a second renaming.
        owner.Name = "thing";

        var copy = original.Copy();
        copy.Rung.Raise();

        Assert.Equal(("thing", 1), (original.Name, original.Rings));
        // Rings would be 2 if the count came along from the original, or if the handler added in
        // OnCreate were both copied and added again.
        Assert.Equal(("rung", 1), (copy.Name, copy.Rings));
    }

    [Fact]
    public void A_copy_stands_in_its_place_before_its_creation_step()
    {
        var parent = SceneObject.Create("parent").At(3, 4);
        var template = new SceneObject("thing").Add<Holder>();

        // The given place is a world position: taken as local to the parent at (3, 4) it would
        // read (13, 14, 0) here.
        Assert.Equal(new Vector3(10, 10, 0), template.Copy(new Vector3(10, 10, 0), parent.Transform).PlaceAtCreation);
    }

    [Fact]
    public void Read_only_nullable_and_private_copied_fields_reach_the_copy()
    {
        var template = new SceneObject("thing").WithChildren(new SceneObject("part").With(new Probe(), out var part));
        var original = template.Add(new Keeper(part, "kept", new Slot { Pair = (2, part.Owner) }) { Spot = (part, 3) });

        var copy = template.Copy().Require<Keeper>();

        var ownPart = copy.Owner.Find("part")!.Require<Probe>();
        // Spot packs a reference into a nullable tuple, so the copy has to look inside the value
        // and still keep the plain count of 3.
        Assert.Equal((ownPart, "kept", 3), (copy.Fixed, copy.Label, copy.Spot!.Value.Count));
        Assert.Same(ownPart, copy.Spot.Value.Part);
        Assert.Equal((2, ownPart.Owner), copy.Hidden.Pair);
        Assert.NotSame(original.Hidden, copy.Hidden);
    }

    [Fact]
    public void A_constructor_that_copies_a_tree_leaves_the_outer_copy_whole()
    {
        var part = new SceneObject("part").Add<Probe>();
        var template = new SceneObject("thing").WithChildren(part.Owner, new SceneObject("maker").With(new Copier { Part = part }));

        var copy = template.Copy().Find("maker")!.Require<Copier>();

        // Making the Copier starts another copy while the outer one is under way. Part must still
        // resolve to the sibling in the outer copy, not to the template's part.
        Assert.Same(copy.Owner.Parent!.Find("part")!.Require<Probe>(), copy.Part);
        Assert.Equal("inner(Clone)", copy.Made.Name);
    }

    sealed class Keeper(Probe part, string label, Slot hidden) : Component
    {
        public readonly Probe Fixed = part;
        public readonly string Label = label;

        [Copied]
        readonly Slot hidden = hidden;

        /// <summary>
        /// A copy built this way starts with nulls, so the assertions on Fixed, Label and Hidden
        /// need the values to be written in afterwards, read-only or not.
        /// </summary>
        public Keeper() : this(null!, null!, null!)
        {
        }

        public (Probe Part, int Count)? Spot { get; init; }

        public Slot Hidden => hidden;
    }

    sealed class Copier : Component
    {
        static readonly SceneObject Inner = new("inner");

        public Probe? Part;

        /// <summary>
        /// The initializer runs as part of construction, which is what nests one copy inside
        /// another.
        /// </summary>
        public SceneObject Made { get; } = Inner.Copy();
    }

    /// <summary>
    /// The mark makes a copy get a Slot of its own, with the object in its pair redirected, instead
    /// of sharing the template's.
    /// </summary>
    [Copied]
    sealed class Slot
    {
        public (int, SceneObject) Pair { get; init; }
    }

    sealed class Holder : Component
    {
        public Probe? Part;

        public Probe? Outside { get; init; }

        public List<Probe> Parts { get; init; } = [];

        public Dictionary<string, Transform[]> ByName { get; } = [];

        public Slot? Slot { get; init; }

        public Signal Rung { get; } = new();

        public int Rings { get; private set; }

        public Probe? PartAtCreation { get; private set; }

        public Vector3 PlaceAtCreation { get; private set; }

        protected override void OnCreate()
        {
            (PartAtCreation, PlaceAtCreation) = (Part, Transform.Position);
            Rung.Add(() => Rings++);
        }
    }
}

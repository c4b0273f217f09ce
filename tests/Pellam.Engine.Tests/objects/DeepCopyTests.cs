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
        Assert.Same(ownPart, copy.PartAtCreation);
        Assert.Same(outside, copy.Outside);
        Assert.Equal([ownPart, outside], copy.Parts);
        Assert.Equal([ownPart.Transform], copy.ByName["part"]);
        Assert.Equal((1, ownPart.Owner), copy.Slot!.Pair);
        Assert.Equal([part, outside], template.Require<Holder>().Parts);
    }

    [Fact]
    public void Callbacks_call_the_copy_once_and_running_state_starts_afresh()
    {
        var original = SceneObject.Create("thing").Add<Holder>();
        var owner = original.Owner;
        original.Rung.Add(() => owner.Name = "rung");
        original.Rung.Raise();
        owner.Name = "thing";

        var copy = original.Copy();
        copy.Rung.Raise();

        Assert.Equal(("thing", 1), (original.Name, original.Rings));
        Assert.Equal(("rung", 1), (copy.Name, copy.Rings));
    }

    [Fact]
    public void A_copy_stands_in_its_place_before_its_creation_step()
    {
        var parent = SceneObject.Create("parent").At(3, 4);
        var template = new SceneObject("thing").Add<Holder>();

        Assert.Equal(new Vector3(10, 10, 0), template.Copy(new Vector3(10, 10, 0), parent.Transform).PlaceAtCreation);
    }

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

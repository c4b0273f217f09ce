/*
 * Follows textures and icons from loading to release by reading the hold counts in the pools. Two
 * tests bring the shared host to a screen, leave it or destroy its canvas, then run past the
 * pools' timers and check what remains. The third launches a second game on a package whose icon
 * is missing or damaged. A hold count of 0 does not tell an unheld texture from one no longer
 * pooled, so the tests also look at the pool's entries or at IsDestroyed.
 */
using FrameworkExtensions;

namespace Pellam.Game.Tests;

/// <summary>
/// The book's pictures on the game's own road: the easel and the canvas take them from the texture pool, the tiles and
/// the task rows take their icons from the icon collection, and what no widget shows any more is given back.
/// </summary>
public sealed class PictureLoadingTests : IDisposable
{
    const string Original = PicturePaths.OriginalFolder + "meadow_fox.jpg";
    const string Alpha = PicturePaths.AlphaFolder + "meadow_fox.png";
    const string Mask = PicturePaths.MaskFolder + "meadow_fox.png";

    readonly GameHost host = new GameHost().RunToHome();

    static TextureSetComponent Textures => GameEntry.TextureSet;

    static SpriteCollectionComponent Icons => GameEntry.SpriteCollection;

    /// <summary>The seconds after which a texture that no widget shows any more has surely been freed.</summary>
    static float UntilFreed => Textures.m_CheckCanReleaseInterval + Textures.m_AutoReleaseInterval * 2 + 1;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Home_and_a_picture_are_served_from_the_pools_and_what_is_left_behind_is_freed()
    {
        ColoringScreen.Books.OpenBook(1);
        host.Step();
        // The home screen alone holds the picture here, once the book is open.
        Assert.Equal(1, Holds(Original));

        host.Click("Chapter");
        host.RunToForm<UIMetaLayerTaskForm>();
        host.Step(2);
        var icons = Assert.Single(Icons.Pooled);
        Assert.Equal(SpriteCollectionAssets.OriginalIconList, icons.Name);
        Assert.Equal(["meadow_fox"], ShownIcons());
        host.Click("Close");
        host.RunUntil(() => GameEntry.UI.Find<UIMetaLayerTaskForm>() is null);

        host.Click("Gallery");
        host.Step(2);
        Assert.Equal(["meadow_fox", "night_owl", "cat_nap", "sea_turtle"], ShownIcons());
        // Four icons are shown now, yet they still come from one pooled collection.
        Assert.Single(Icons.Pooled);

        host.Click(Visible.Labels.First(label => label.Text == "Meadow Fox").Owner.Parent!);
        host.RunTo<ProcedureColorBook>();
        host.RunUntil(() => PaintCanvas.Instance is { IsSetUp: true });
        var canvas = PaintCanvas.Instance!;
        // The textures are kept by reference, since a freed one leaves the pool and could not be
        // asked for IsDestroyed. ToDictionary would throw if a path were pooled twice.
        var pictures = Textures.Pooled.ToDictionary(entry => entry.Name, entry => (Texture)entry.Target!);
        Assert.Equivalent(new[] { Original, Alpha, Mask }, pictures.Keys);
        Assert.Same(pictures[Original], canvas.origRawImage.Texture);
        Assert.Same(pictures[Mask], canvas.maskRawImage.Texture);

        // The easel and the tiles went with the home screen; the region texture once the canvas had copied it.
        host.RunFor(Textures.m_CheckCanReleaseInterval);
        Assert.Equal((1, 0, 1), (Holds(Original), Holds(Alpha), Holds(Mask)));
        // The entry was kept from the task form, so its count can be read whether or not the pool
        // has dropped it yet.
        Assert.Equal(0, icons.Holds);
        // Long enough for one release check and two release intervals, plus a second to spare.
        host.RunFor(UntilFreed);
        Assert.True(pictures[Alpha].IsDestroyed);
        Assert.Empty(Icons.Pooled);

        host.Press(Key.Escape);
        host.RunToHome();
        host.RunFor(UntilFreed);
        Assert.True(pictures[Mask].IsDestroyed);
        // The home screen shows the opened book's picture again and so keeps it alive, while
        // nothing holds the mask after the canvas has gone.
        Assert.False(pictures[Original].IsDestroyed);
        Assert.Equal(Original, Assert.Single(Textures.Pooled).Name);
        Assert.Equal(1, Holds(Original));
    }

    [Fact]
    public void A_canvas_that_goes_before_its_pictures_arrive_holds_none_of_them()
    {
        var books = ColoringScreen.Books;
        books.OpenBook(1);
        books.SetSelectedBookId(1);
        GameEntry.Event.Fire(this, EnterColorBookEventArgs.Create(1));
        // Waits for the canvas only, not for its set-up, so that it can be destroyed while its
        // pictures are still on their way. The assertion below guards that premise.
        host.RunUntil(() => PaintCanvas.Instance is not null);
        var canvas = PaintCanvas.Instance!;
        Assert.False(canvas.IsSetUp);

        // As the scene's unloading would take it.
        canvas.Owner.DestroyNow();
        // The mask reaches the pool although its canvas is gone. A load that still handed its
        // picture to the dead canvas would leave a hold of 1, and the texture would never be
        // freed.
        host.RunUntil(() => Textures.Pooled.Any(entry => entry.Name == Mask));
        Assert.Equal((0, 0), (Holds(Alpha), Holds(Mask)));
        host.RunFor(UntilFreed);
        Assert.DoesNotContain(Textures.Pooled, entry => entry.Name is Alpha or Mask);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_damaged_icon_is_named_and_its_book_is_shown_and_opened_without_it(bool isDamaged)
    {
        const string Icon = SpriteCollectionAssets.OriginalIconListFolder + "meadow_fox.jpg";
        // Null removes the icon from the package, while the six bytes leave a file there that
        // cannot be read as a picture.
        using var fixture = new PictureFixture(PictureFixture.Draw("ab", "cd"))
            .WithResource(Icon, isDamaged ? [0xFF, 0xD8, 0xFF, 1, 2, 3] : null);
        // The package is laid out before launch, so the game reads it from the start. The game is
        // disposed before the fixture, whose folder it reads from.
        using var damaged = new GameHost(beforeLaunch: () => fixture.Install((WindowlessHost)App.Host)).RunToHome();
        ColoringScreen.Books.OpenBook(1);

        damaged.Click("Gallery");
        damaged.Step(2);
        // Only the damaged file raises an error of its own; the line about the missing sprite is
        // logged in both cases.
        if (isDamaged)
            damaged.ExpectError($"'{Icon}' is not a picture.");
        Assert.Contains(damaged.Logged, line => line.Message.Contains($"has no sprite '{Icon}'", StringComparison.Ordinal));
        // An active icon without a sprite would add a null to this list, so the book's tile shows
        // no empty image.
        Assert.Equal(["night_owl", "cat_nap", "sea_turtle"], ShownIcons());

        damaged.Click(Visible.Labels.First(label => label.Text == "Meadow Fox").Owner.Parent!);
        damaged.RunTo<ProcedureColorBook>();
        damaged.RunUntil(() => PaintCanvas.Instance is { IsSetUp: true });
    }

    /// <summary>
    /// Takes only active images whose owner is named "Icon", in the order in which the scene search
    /// finds them.
    /// </summary>
    static List<string?> ShownIcons() =>
    [
        .. Scenes.FindAll<Image>().Where(image => image.Owner is { Name: "Icon", IsActiveInScene: true })
            .Select(image => image.Sprite?.Name),
    ];

    /// <summary>
    /// Gives 0 for a path with no entry in the pool.
    /// </summary>
    static int Holds(string path) => Textures.Pooled.Where(entry => entry.Name == path).Sum(entry => entry.Holds);
}

/*
 * Requests sprites for images through the game's sprite collection component and checks when
 * collections load, how many holds they carry and when they are unloaded. Each image that shows a
 * sprite of a collection keeps one hold on it; a collection without holds goes after a while and
 * is loaded again on demand. Loading takes frames, so tests request first, step the host, and only
 * then read the sprites.
 */
using FrameworkExtensions;

namespace Pellam.Game.Tests;

public sealed class SpriteCollectionTests : IDisposable
{
    const string Icons = SpriteCollectionAssets.OriginalIconList;
    const string CatNap = SpriteCollectionAssets.OriginalIconListFolder + "cat_nap.jpg";
    const string Lighthouse = SpriteCollectionAssets.OriginalIconListFolder + "lighthouse.jpg";
    const string Sunflowers = SpriteCollectionAssets.OriginalIconListFolder + "sunflowers.jpg";

    readonly GameHost host = new();
    /// <summary>
    /// Sprite names in the order in which the requests' callbacks ran.
    /// </summary>
    readonly List<string> served = [];

    public SpriteCollectionTests() => host.Step();

    static SpriteCollectionComponent Collections => GameEntry.SpriteCollection;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Only the last extension of the last segment is cut: a/b.c/icon keeps its name despite the
    /// dot in the folder, and icon.x.png gives icon.x.
    /// </summary>
    [Theory]
    [InlineData("a/b/icon.png", "icon")]
    [InlineData("a/b/icon", "icon")]
    [InlineData("icon.png", "icon")]
    [InlineData("a/b.c/icon", "icon")]
    [InlineData("a/b/icon.x.png", "icon.x")]
    public void A_sprite_is_named_after_the_file_of_its_path(string path, string name) =>
        Assert.Equal(name, SpritePaths.NameOf(path));

    [Fact]
    public void Requests_that_arrive_while_a_collection_loads_are_served_by_one_load_in_their_order()
    {
        var images = new[] { CatNap, Lighthouse, Sunflowers }.Select(path => Request(path)).ToList();
        // No image may have its sprite yet, or the requests would not overlap with the load.
        Assert.All(images, image => Assert.Null(image.Sprite));

        host.Step(2);
        Assert.Equal(["cat_nap", "lighthouse", "sunflowers"], served);
        Assert.Equal(["cat_nap", "lighthouse", "sunflowers"], images.Select(image => image.Sprite?.Name));
        Assert.Equal((320, 400), (images[0].Sprite?.Texture.Width, images[0].Sprite?.Texture.Height));
        // One pooled collection with three holds shows that the three requests shared a single
        // load.
        Assert.Equal(3, Assert.Single(Collections.Pooled).Holds);
    }

    [Fact]
    public void An_image_that_shows_the_sprite_already_gives_its_hold_back_unless_the_request_was_awaited()
    {
        var image = Request(CatNap);
        host.Step(2);
        var collection = Assert.Single(Collections.Pooled);

        Request(CatNap, image);
        // The repeated request changes nothing on the image, so its extra hold is returned and its
        // callback does not run.
        Assert.Equal((1, 1), (collection.Holds, Collections.ServedCount));
        Assert.Equal(["cat_nap"], served);

        image.SetSpriteAsync(Icons, CatNap);
        // The awaited form keeps its hold although the sprite is the same, so both counts rise to
        // 2.
        Assert.Equal((2, 2), (collection.Holds, Collections.ServedCount));
    }

    [Fact]
    public void A_collection_goes_once_no_image_shows_its_sprites_and_comes_back_on_the_next_request()
    {
        var (shown, cleared, destroyed) = (Request(CatNap), Request(Lighthouse), Request(Sunflowers));
        host.Step(2);
        var collection = Assert.Single(Collections.Pooled);
        var picture = shown.Sprite!.Texture;

        // An image gives up its hold either by losing the sprite or by being destroyed. Neither
        // tells the collection at once; the count is read after 30 seconds.
        cleared.Sprite = null;
        destroyed.Owner.DestroyNow();
        host.RunFor(30);
        Assert.Equal((1, 1), (collection.Holds, Collections.ServedCount));

        // Showing a sprite from elsewhere ends the last hold too, without a call to the component.
        shown.Sprite = Sprites.Get("icon_star");
        // The first 30 seconds let the hold be released as above, and the rest lets the empty
        // collection expire.
        host.RunFor(30 + 120);
        Assert.Empty(Collections.Pooled);
        Assert.True(picture.IsDestroyed);

        // Leaves only the name served after the reload.
        served.Clear();
        var again = Request(Lighthouse);
        host.Step(2);
        Assert.Equal(["lighthouse"], served);
        Assert.Equal("lighthouse", again.Sprite?.Name);
        Assert.Equal("icon_star", shown.Sprite.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collection_that_fails_to_load_is_named_in_the_log_and_tried_again_later(bool awaited)
    {
        using var onMainThread = MainThread.Enter();
        const string missing = SpriteCollectionAssets.Folder + "Missing.asset";
        var image = NewImage();
        // The second attempt must log the error again, which proves that a failed load is neither
        // remembered nor left pending.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            if (awaited)
                image.SetSpriteAsync(missing, "Missing/icon.png");
            else
                image.SetSprite(missing, "Missing/icon.png");
            host.Step(2);
            host.ExpectError($"The sprite collection '{missing}' could not be loaded");
        }

        Assert.Empty(Collections.Pooled);
        Assert.Null(image.Sprite);
    }

    [Fact]
    public void The_transition_shows_the_title_of_its_tip_from_the_loading_collection()
    {
        // In the order of the form's frames, so the index of the active frame finds its title.
        string[] titles = ["TxtRocket", "TxtLightBall", "TxtMegaTNT", "TxtTNT", "TxtPropellerTrio", "TxtPropeller"];
        host.RunToHome();
        GameEntry.UI.Open(ShellAssets.TransitionForm, FormGroups.Main);
        var form = host.RunToForm<UILoadSceneForm>();
        host.Step(2);

        // Single also checks that exactly one tip is shown.
        var tip = form.frameList.Index().Single(frame => frame.Item.Active).Index;
        Assert.True(form.imgTitle.Owner.Active);
        Assert.Equal(titles[tip], form.imgTitle.Sprite?.Name);
        // The collection's sprite and the one under the snake-case name share a texture, for
        // example TxtMegaTNT and txt_mega_tnt.
        Assert.Same(Sprites.Get(JsonCase(titles[tip])).Texture, form.imgTitle.Sprite?.Texture);
    }

    static string JsonCase(string name) => System.Text.Json.JsonNamingPolicy.SnakeCaseLower.ConvertName(name);

    static Image NewImage() => Scenes.Active.Add(SceneObject.Widget("Icon")).Add<Image>();

    /// <summary>
    /// Passing an image repeats a request on it; otherwise a new one is made. The callback reads
    /// the image's sprite when it runs, so the sprite must be set before the callback is called.
    /// </summary>
    Image Request(string spritePath, Image? image = null)
    {
        image ??= NewImage();
        Collections.SetSprite(GetSprite.Create(image, Icons, spritePath, () => served.Add(image.Sprite!.Name)));
        return image;
    }
}

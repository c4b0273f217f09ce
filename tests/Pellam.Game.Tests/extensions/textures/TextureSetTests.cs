/*
 * Drives the game's texture set component through a stepped game host and checks what widgets
 * show, what the pool holds and what the cache file keeps. A test asks for a picture by resource
 * path, cache name or web address, advances frames so the request can be answered, then reads the
 * widget's texture and the component's pool, served count or file system. Time passes only as the
 * host is stepped or run, so holds and pool expiry are tested to a fraction of a second. The cache
 * tests also restart the host, altering its data folder while the game is closed.
 */
using System.Net;
using FrameworkExtensions;

namespace Pellam.Game.Tests;

public sealed class TextureSetTests : IDisposable
{
    const string Picture = "Assets/DedoRariz/ColorBook/TextureRes/Original/cat_nap.jpg";
    const string OtherPicture = "Assets/DedoRariz/ColorBook/TextureRes/Mask/cat_nap.png";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so pool, cache folder and
    /// server start afresh every time.
    /// </summary>
    readonly GameHost host = new();
    readonly LoopbackServer server = new();

    public TextureSetTests() => host.Step();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that after host.Restart the tests
    /// read the component that is current then.
    /// </summary>
    static TextureSetComponent Textures => GameEntry.TextureSet;

    string CacheFile(string name) => Path.Combine(host.DataFolder, name + ".dat");

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Widgets_of_one_path_share_its_texture_and_each_holds_it_until_it_shows_another()
    {
        var (first, second) = (NewRawImage(), NewRawImage());
        first.SetTextureByResources(Picture);
        host.Step(2);
        second.SetTextureByResources(Picture);
        var shared = Assert.Single(Textures.Pooled);
        Assert.Same(first.Texture, second.Texture);
        Assert.Equal(2, shared.Holds);

        first.SetTextureByResources(OtherPicture);
        // 29.9 s and then 0.2 s more bracket the moment at 30 s when the widget's old hold is
        // given back: still two holds just before it, one just after.
        host.RunFor(29.9);
        Assert.Equal(2, shared.Holds);
        host.RunFor(0.2);
        Assert.Equal(1, shared.Holds);
        Assert.Same(shared.Target, second.Texture);

        // Nobody holds it once its last widget is gone, and the pool, looking once a minute, frees it after a minute.
        second.Owner.DestroyNow();
        host.RunFor(30);
        Assert.Equal(0, shared.Holds);
        // Taken while the entry is still pooled, because the entry itself is gone by the time the
        // texture is checked.
        var texture = (Texture)shared.Target!;
        // In the worst case the pool has just looked, so up to 60 s pass before the next look and
        // 60 s more before the texture is old enough; 121 s covers both with a second to spare.
        host.RunFor(121);
        Assert.True(texture.IsDestroyed);
        Assert.DoesNotContain(Textures.Pooled, entry => entry.Name == Picture);
    }

    [Fact]
    public void A_widget_that_shows_the_texture_already_gives_its_hold_back_and_hears_nothing()
    {
        var image = NewRawImage();
        List<string> heard = [];
        Textures.SetTextureByResources(GetTexture.Create(image, Picture, () => heard.Add("first")));
        host.Step(2);
        var served = Textures.ServedCount;

        // The widget already shows this path, so the request ends early: the callback isn't
        // called, nothing counts as served, and the hold taken for it is returned. A forgotten
        // hold would read 2 below and keep the texture from ever being freed.
        Textures.SetTextureByResources(GetTexture.Create(image, Picture, () => heard.Add("again")));
        Assert.Equal(["first"], heard);
        Assert.Equal(served, Textures.ServedCount);
        Assert.Equal(1, Assert.Single(Textures.Pooled).Holds);
    }

    [Fact]
    public void A_missing_resource_is_named_in_the_log_and_shows_nothing()
    {
        using var onMainThread = MainThread.Enter();
        var (image, awaited) = (NewRawImage(), NewRawImage());
        image.SetTextureByResources("Nowhere/missing.png");
        awaited.SetTextureByResourcesAsync("Nowhere/awaited.png");
        host.Step(2);

        // The quotes are part of the expected text, so the log must name the whole path as it was
        // asked for.
        host.ExpectError("'Nowhere/missing.png'");
        host.ExpectError("'Nowhere/awaited.png'");
        Assert.Null(image.Texture);
        Assert.Null(awaited.Texture);
        Assert.Empty(Textures.Pooled);
    }

    [Fact]
    public void A_full_cache_grows_under_the_other_name_and_is_found_again_at_the_next_start()
    {
        // With room for two entries, the third save has to grow the cache. Five saves of one
        // picture then cause two growths, 2 to 4 at "c" and 4 to 8 at "e", and each moves the
        // cache to the other file name.
        Textures.m_FileSystemMaxFileLength = 2;
        var picture = Texture.Solid(2, 2, Color.White).ToPng();
        foreach (var name in new[] { "a", "b", "c" })
            Assert.True(Textures.SaveTexture(name, picture));

        Assert.Equal(TextureSetComponent.SecondName, GameEntry.Setting.GetString(TextureSetComponent.FullPathSetting));
        Assert.Equal((3, 4), (Textures.FileSystem!.Count, Textures.FileSystem.MaxEntries));
        Assert.Equal(CacheFile(TextureSetComponent.SecondName), Textures.FullPath);
        // The old file outlives the growth until the next frame, so that a stop in between still
        // finds a whole cache under the stored name.
        Assert.True(File.Exists(CacheFile(TextureSetComponent.FirstName)));
        host.Step();
        Assert.False(File.Exists(CacheFile(TextureSetComponent.FirstName)));

        foreach (var name in new[] { "d", "e" })
            Textures.SaveTexture(name, picture);
        // "d" fills the fourth place and "e" doesn't fit, so the cache moves back to the first
        // name, which is free again because the step above removed the old file.
        Assert.Equal(CacheFile(TextureSetComponent.FirstName), Textures.FullPath);
        Assert.Equal((5, 8), (Textures.FileSystem!.Count, Textures.FileSystem.MaxEntries));

        host.Restart();
        host.Step();
        var image = NewRawImage();
        image.SetTextureByFileSystem("a");
        // The names come back in the order of saving, which shows that both growths copied the
        // earlier entries over.
        Assert.Equal(["a", "b", "c", "d", "e"], Textures.FileSystem!.Names);
        Assert.Equal((2, 2), (image.Texture?.Width, image.Texture?.Height));
        Assert.False(File.Exists(CacheFile(TextureSetComponent.SecondName)));
    }

    [Fact]
    public void A_growth_cut_short_before_its_setting_was_stored_leaves_the_old_cache_in_use()
    {
        Textures.m_FileSystemMaxFileLength = 2;
        var picture = Texture.Solid(2, 2, Color.White).ToPng();
        Textures.SaveTexture("a", picture);
        Textures.SaveTexture("b", picture);
        // A whole frame passes before the snapshot, so it holds the files as that frame left them,
        // with "a" and "b" stored.
        host.Step();
        var beforeGrowth = Snapshot(
            TextureSetComponent.FirstName + ".dat", SettingStore.FileName, SettingStore.FileName + ".bak");

        // This third save writes the second file, which the snapshot doesn't cover. Putting the
        // snapshot back therefore leaves that file on disk while the setting still names the first
        // one.
        Textures.SaveTexture("c", picture);

        // What the disk holds when the game stops after the grown file is written, and before the frame ends.
        host.Restart(whileClosed: beforeGrowth);
        host.Step();

        Assert.Equal(["a", "b"], Textures.FileSystem!.Names);
        Assert.False(File.Exists(CacheFile(TextureSetComponent.SecondName)));
    }

    [Fact]
    public void A_damaged_cache_is_set_aside_and_a_new_one_begins()
    {
        host.Restart(whileClosed: () => File.WriteAllText(CacheFile(TextureSetComponent.FirstName), "?"));
        host.Step();

        // No file system exists until something is saved, and HasFile has to answer false in that
        // state, not throw.
        Assert.Null(Textures.FileSystem);
        Assert.False(Textures.HasFile("a"));
        Assert.True(File.Exists(CacheFile(TextureSetComponent.FirstName) + ".damaged"));
        // Three bytes that are no picture are accepted: saving stores what it is given, and only
        // showing an entry decodes it.
        Assert.True(Textures.SaveTexture("a", [1, 2, 3]));
        Assert.True(Textures.HasFile("a"));
    }

    [Fact]
    public void The_read_buffer_doubles_until_an_entry_fits()
    {
        Textures.SaveTexture("large", new byte[200_000]);
        NewRawImage().SetTextureByFileSystem("large");
        host.ExpectError("'large' is not a picture.");

        // 262,144 is the first power of two that holds 200,000 bytes; the one before it, 131,072,
        // is too small.
        Assert.Equal(262_144, Textures.BufferLength);
        Assert.Contains(host.Logged, entry => entry.Message == "200000");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_downloaded_picture_is_shown_and_kept_as_it_came(bool awaited)
    {
        using var onMainThread = MainThread.Enter();
        AwaitableExtensions.SubscribeEvent();
        var jpeg = Texture.Solid(4, 2, Color.White).ToJpeg();
        server.Answer = request => new ServerReply(HttpStatusCode.OK, jpeg);
        var (kept, unkept) = (NewRawImage(), NewRawImage());

        Download(kept, server.Address + "/kept", "kept", awaited);
        Download(unkept, server.Address + "/unkept", null, awaited);
        host.RunUntilAnswered(() => kept.Texture is not null && unkept.Texture is not null);

        Assert.Equal((4, 2), (kept.Texture?.Width, kept.Texture?.Height));
        Assert.Equal(["kept"], Textures.FileSystem!.Names);
        var stored = new byte[Textures.FileSystem.LengthOf("kept")];
        Textures.FileSystem.Read("kept", stored);
        // Equal bytes prove that the reply's body was stored, since a picture decoded and encoded
        // again would hardly match. The buffer is sized by LengthOf, so a wrong length would show
        // too.
        Assert.Equal(jpeg, stored);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_download_that_fails_shows_nothing_and_the_awaited_one_clears_its_widget(bool awaited)
    {
        using var onMainThread = MainThread.Enter();
        AwaitableExtensions.SubscribeEvent();
        var image = NewRawImage();
        image.SetTextureByResources(Picture);
        host.Step(2);
        var served = Textures.ServedCount;

        Download(image, server.Address + "/gone", "gone", awaited);
        // A failure changes nothing on the widget in the callback form, so the log line that names
        // the address is the sign that the request is over.
        host.RunUntilAnswered(() => host.Logged.Exists(entry => entry.Message.Contains("/gone", StringComparison.Ordinal)));

        Assert.Equal(awaited ? null : Textures.Pooled[0].Target, image.Texture);
        // Clearing the awaited widget counts as serving it, with null; the callback form serves
        // nothing and leaves the earlier picture in place.
        Assert.Equal(awaited ? served + 1 : served, Textures.ServedCount);
        Assert.False(Textures.HasFile("gone"));
    }

    /// <summary>Keeps the files as they are, and returns what puts them back so.</summary>
    Action Snapshot(params string[] names)
    {
        // ToList reads the files now. Left lazy, the query would read them only when the returned
        // action runs, and so put back the changed contents.
        var files = names.Select(name => Path.Combine(host.DataFolder, name))
            .Select(path => (path, bytes: File.Exists(path) ? File.ReadAllBytes(path) : null)).ToList();
        return () => files.ForEach(file =>
        {
            // Null bytes mark a file that didn't exist at the snapshot, so restoring deletes it;
            // File.Delete accepts a file that is already missing.
            if (file.bytes is null)
                File.Delete(file.path);
            else
                File.WriteAllBytes(file.path, file.bytes);
        });
    }

    /// <summary>
    /// Neither form is waited for here. The caller runs frames until the widget or the log shows
    /// the result.
    /// </summary>
    static void Download(RawImage image, string address, string? saveFilePath, bool awaited)
    {
        if (awaited)
            image.SetTextureByNetworkAsync(address, saveFilePath);
        else
            image.SetTextureByNetwork(address, saveFilePath);
    }

    static RawImage NewRawImage() => Scenes.Active.Add(SceneObject.Widget("Picture")).Add<RawImage>();
}

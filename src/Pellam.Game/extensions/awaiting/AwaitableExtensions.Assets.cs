using System.Globalization;

namespace FrameworkExtensions;

public static partial class AwaitableExtensions
{
    /// <summary>The asset; fails with the framework's message when it can't be loaded or is not a T.</summary>
    public static Task<T> LoadAssetAsync<T>(this AssetLoader resourceComponent, string assetName)
    {
        var source = new TaskCompletionSource<T>();
        resourceComponent.Load(
            assetName,
            loaded =>
            {
                if (loaded.Asset is T asset && loaded.Asset is not IDestructible { IsDestroyed: true })
                    source.TrySetResult(asset);
                else
                    source.TrySetException(new FrameworkException(WrongType(loaded.Asset.GetType(), typeof(T))));
            },
            failed => source.TrySetException(new FrameworkException(failed.Error)));
        return source.Task;
    }

    /// <summary>All of the assets, loaded at once, in the order of their names; none for no names.</summary>
    /// <remarks>When loads fail, the task fails with the error of the first of them by name.</remarks>
    public static async Task<T[]?> LoadAssetsAsync<T>(this AssetLoader resourceComponent, string[]? assetName)
    {
        if (assetName is null)
            return null;

        var loads = Array.ConvertAll(assetName, name => resourceComponent.LoadAssetAsync<T>(name));
        try
        {
            await Task.WhenAll(loads);
        }
        catch (FrameworkException)
        {
            // The failure that counts is the first by name, not the first to arrive.
        }

        var assets = new T[loads.Length];
        for (var i = 0; i < loads.Length; i++)
            assets[i] = await loads[i];
        return assets;
    }

    static string WrongType(Type loaded, Type asked) => string.Format(
        CultureInfo.InvariantCulture, "Load asset failure load type is {0} but asset type is {1}.", loaded, asked);
}

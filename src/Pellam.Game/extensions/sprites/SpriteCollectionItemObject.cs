/*
 * Lets the pool free a sprite collection together with its loaded asset. Create fills a recycled
 * entry with the collection and its loader, which Release later uses to unload the asset before
 * the collection destroys the pictures it decoded itself.
 */
namespace FrameworkExtensions;

/// <summary>A sprite collection in the pool, under its asset path.</summary>
public sealed class SpriteCollectionItemObject : PoolEntry
{
    AssetLoader? m_ResourceComponent;

    public static SpriteCollectionItemObject Create(
        string collectionPath, SpriteCollection collection, AssetLoader resourceComponent)
    {
        var entry = Recycler.Take<SpriteCollectionItemObject>();
        (entry.Name, entry.Target, entry.m_ResourceComponent) = (collectionPath, collection, resourceComponent);
        return entry;
    }

    public override void Clear()
    {
        base.Clear();
        m_ResourceComponent = null;
    }

    protected override void Release(bool isShutdown)
    {
        // An entry with no collection has nothing to unload.
        if (Target is not SpriteCollection collection)
            return;

        m_ResourceComponent?.Unload(collection);
        collection.Unload();
        m_ResourceComponent = null;
    }
}

namespace Pellam;

/// <summary>A long-lived data object, which the <see cref="DataManager"/> takes through its phases.</summary>
public abstract class Data
{
    /// <summary>The full name of the object's type.</summary>
    public virtual string Name => GetType().FullName!;

    public abstract void Init();

    public abstract void Preload();

    public abstract void Load();

    public abstract void Unload();

    public abstract void Shutdown();

    public abstract void Update(float elapseSeconds, float realElapseSeconds);
}

using System.Diagnostics.CodeAnalysis;

namespace Pellam.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>The one test of whether something is there. C#'s own null checks know nothing of destruction.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: makes <c>?.</c> and <c>??</c> safe to use.</summary>
    public static T? OrNone<T>(this T? thing) where T : class, IDestructible => thing.Exists() ? thing : null;
}

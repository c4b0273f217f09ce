using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>
/// For the few methods that every frame runs many times: they are compiled optimized at their first call. Left to
/// the runtime, they would start unoptimized and wait for the background compiler, so that a test, a playtest or the
/// first minute of play spends most of its time in slow code. Everything else starts quickly and is optimized later.
/// </summary>
public static class HotPath
{
    public const MethodImplOptions Optimized = MethodImplOptions.AggressiveOptimization;
}

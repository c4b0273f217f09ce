namespace ActLib;

/// <summary>The game-wide scene singleton, under the act runner's own name.</summary>
public abstract class Singleton<T> : global::Singleton<T> where T : Singleton<T>, new();

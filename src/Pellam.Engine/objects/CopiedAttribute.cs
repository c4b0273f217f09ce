namespace Pellam.Engine;

/// <summary>
/// Widens what a copy of an object takes over. A copied component starts as a new one and receives the original's
/// public fields and the public properties that hold their own value; on a private field this attribute adds that
/// field. Of those values, collections and <see cref="Signal"/>s are copied and all other classes are shared; on a
/// class this attribute has its instances copied too.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

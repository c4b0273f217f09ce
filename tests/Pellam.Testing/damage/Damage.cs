namespace Pellam.Testing;

/// <summary>The ways in which a file is damaged by <see cref="Mutator"/>.</summary>
public enum Damage
{
    /// <summary>A few bits of one byte turned over.</summary>
    FlippedByte,

    /// <summary>The end cut off, as by a write that stopped half way.</summary>
    Truncated,

    /// <summary>A run of stray bytes, punctuation and broken characters among them.</summary>
    Inserted,

    /// <summary>A run of bytes gone from the middle.</summary>
    Deleted,

    /// <summary>One value replaced by a value of another kind, or by one taken from elsewhere in the file.</summary>
    SwappedValue,

    /// <summary>One value replaced by thousands of nested lists or objects.</summary>
    DeepNesting,

    /// <summary>One number replaced by one beyond the range of any type that reads it.</summary>
    HugeNumber,
}

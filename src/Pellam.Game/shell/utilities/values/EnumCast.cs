public static class EnumCast
{
    /// <summary>The number of a value of a 32-bit enumeration.</summary>
    public static int ToInt<T>(T source) where T : struct =>
        typeof(T).IsEnum ? (int)(object)source : throw new ArgumentException("T must be an enumerated type");
}

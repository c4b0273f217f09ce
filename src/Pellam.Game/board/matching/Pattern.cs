/// <summary>
/// A shape to lay on the board, written as one group of digits for each screen column from the left, each from the
/// bottom up: 2 is the cell asked about, 1 a partner, 4 where a move goes and 0 anything.
/// </summary>
sealed class Pattern
{
    public Pattern(string codes)
    {
        var side = codes.IndexOf('/');
        var digits = codes.Replace("/", "");
        var origin = digits.IndexOf('2');
        Partners = Offsets("1");
        Target = Offsets("4").FirstOrDefault();
        PartnersAndTarget = Offsets("14");

        (int, int)[] Offsets(string wanted) =>
        [
            .. digits.Index().Where(entry => wanted.Contains(entry.Item))
                .Select(entry => (entry.Index / side - origin / side, entry.Index % side - origin % side)),
        ];
    }

    public (int Right, int Up)[] Partners { get; }

    public (int Right, int Up) Target { get; }

    public (int Right, int Up)[] PartnersAndTarget { get; }

    public static Pattern[] Table(string patterns) =>
        [.. patterns.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(codes => new Pattern(codes))];
}

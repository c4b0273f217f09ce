// The first pattern of a table that fits is the one taken.
public sealed partial class TestMatchSystem
{
    /// <summary>The corner of an L.</summary>
    static readonly Pattern[] bombMatrix = Pattern.Table("112/001/001 211/100/100 100/100/211 001/001/112");

    /// <summary>A square with one cell more, and last the square alone.</summary>
    static readonly Pattern[] fishMatrix = Pattern.Table("""
        000/011/112 001/011/012 210/110/100 211/110/000 112/011/000 012/011/001 000/110/211 100/110/210
        000/121/110 010/120/110 110/120/010 110/121/000 011/121/000 011/021/010 010/021/011 000/121/011
        121/110/000 120/110/010 121/011/000 021/011/010 110/211/000 110/210/100 000/211/110 100/210/110
        000/110/121 010/110/120 010/011/021 000/011/121 011/012/001 011/112/000 000/112/011 001/012/011
        001/021/011 011/021/001 000/021/111 000/120/111 100/120/110 110/120/100 111/021/000 111/120/000
        21/11 12/11 11/12 11/21
        """);

    /// <summary>Moves: into the middle of a line, into a square, along a line onto its end, and from its side.</summary>
    static readonly Pattern[] AIMatrix = Pattern.Table("""
        000/141/020 020/141/000 010/240/010 010/042/010
        011/014/002 110/142/000 241/011/000 020/041/011
        011/241/000 011/041/020 020/140/110 000/142/110
        2411/0000/0000/0000 2000/4000/1000/1000 1000/1000/4000/2000 1142/0000/0000/0000
        010/010/042 010/010/240 042/010/010 240/010/010
        002/114/000 000/114/002 200/411/000 000/411/200
        """);

    /// <summary>Three cells which, given one colour, leave a move.</summary>
    static readonly Pattern[] spaceMatrix = Pattern.Table("""
        010/120/010 010/121/000 000/121/010 010/021/010
        0100/0200/0100/0100 0000/1211/0000/0000
        """);
}

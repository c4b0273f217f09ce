namespace Pellam.Desktop.Tests;

/// <summary>
/// Plays the first level in the real window, as a player would: it reads the colours of the pieces off the screen
/// and drags a piece where it lines up three.
/// </summary>
public sealed class FirstLevel(RealWindow window)
{
    /// <summary>The level's cells in board terms: rows 1 to 7 from the left, cols 2 to 8 from the bottom.</summary>
    const int FirstRow = 1, FirstCol = 2, Side = 7;

    const int MostMoves = 60;

    /// <summary>Where the level button of the home screen is, and the Play button from the middle of the screen.</summary>
    static readonly Vector2 LevelButton = new(540, 420), PlayFromMiddle = new(0, -357);

    /// <summary>How long the board may take to come to rest, on a busy machine.</summary>
    static readonly TimeSpan RestPatience = TimeSpan.FromSeconds(10);

    const string GoalColours = "RB";

    readonly Random random = new(1);

    static string AnalyticsOf(string folder) => Path.Combine(folder, "analytics.jsonl");

    /// <summary>From the home screen into the level, past its tutorial.</summary>
    public void Enter()
    {
        var size = window.TakeScreenshot().Fit.Size;
        window.Click(LevelButton);
        Thread.Sleep(800);
        window.Click(size / 2 + PlayFromMiddle);
        Thread.Sleep(3000);
        // The moves, which answer no press, while the tutorial lies over everything.
        window.Click(new Vector2(175, size.Y - 172));
        Thread.Sleep(800);
    }

    /// <summary>Moves until the analytics report the level won, and taps through the bonus.</summary>
    public void PlayToTheWin()
    {
        for (var moves = 0; !IsWon(); moves++)
        {
            Assert.True(moves < MostMoves, "The first level was not won.");
            var (shot, colours) = AtRest();
            var swaps = Swaps(colours);

            // The goals are red and blue pieces: a line of them is the better move, as a player would see.
            var towardsGoals = swaps.FindAll(swap => GoalColours.Contains(LineColour(colours, swap)));
            var choice = towardsGoals.Count > 0 ? towardsGoals : swaps;
            var (from, to) = choice.Count > 0 ? choice[random.Next(choice.Count)] : AnySwap();
            window.Drag(PointOf(from, shot.Fit.Size), PointOf(to, shot.Fit.Size));
            Thread.Sleep(1200);
        }

        window.Click(window.TakeScreenshot().Fit.Size / 2);
    }

    /// <summary>The board once two looks, a moment apart, read the same: falling pieces would be misread.</summary>
    (Screenshot Shot, char[,] Colours) AtRest()
    {
        var shot = window.TakeScreenshot();
        var colours = ReadBoard(shot);
        for (var waited = TimeSpan.Zero; waited < RestPatience; waited += TimeSpan.FromMilliseconds(400))
        {
            Thread.Sleep(400);
            var nextShot = window.TakeScreenshot();
            var next = ReadBoard(nextShot);
            if (Same(colours, next) || IsWon())
                return (nextShot, next);
            (shot, colours) = (nextShot, next);
        }

        return (shot, colours);
    }

    static bool Same(char[,] one, char[,] other) => one.Cast<char>().SequenceEqual(other.Cast<char>());

    /// <summary>The colour of the line that a swap makes: that of whichever of its two pieces lines up.</summary>
    static char LineColour(char[,] colours, ((int Row, int Col) From, (int Row, int Col) To) swap)
    {
        (int Row, int Col) one = (swap.From.Row - FirstRow, swap.From.Col - FirstCol);
        (int Row, int Col) other = (swap.To.Row - FirstRow, swap.To.Col - FirstCol);
        Swap(colours, one, other);
        var colour = Lines(colours, one.Row, one.Col) ? colours[one.Row, one.Col] : colours[other.Row, other.Col];
        Swap(colours, one, other);
        return colour;
    }

    bool IsWon() =>
        File.Exists(AnalyticsOf(window.DataFolder))
        && File.ReadLines(AnalyticsOf(window.DataFolder))
            .Any(line => line.Contains("LevelFinish", StringComparison.Ordinal)
                && line.Contains("\"IsSuccess\":true", StringComparison.OrdinalIgnoreCase));

    /// <summary>The camera keeps the board's width in view and looks at the middle of the shown cells, raised.</summary>
    static Vector2 PointOf((int Row, int Col) cell, Vector2 screen)
    {
        var unitsPerWorld = screen.Y / (2 * (screen.Y / screen.X * 10 - 1));
        var world = new Vector2(2 * cell.Row - 8, 2 * cell.Col - 9 - 2.5f);
        return screen / 2 + world * unitsPerWorld;
    }

    static char[,] ReadBoard(Screenshot shot)
    {
        var colours = new char[Side, Side];
        for (var row = 0; row < Side; row++)
        {
            for (var col = 0; col < Side; col++)
            {
                var centre = PointOf((FirstRow + row, FirstCol + col), shot.Fit.Size);
                colours[row, col] = ColourOf(shot[centre + new Vector2(-14, -20)]);
            }
        }

        return colours;
    }

    /// <summary>A piece by the hue of its body: red, yellow, green or blue, or '?' for anything else.</summary>
    static char ColourOf(Color colour)
    {
        var (max, min) = (Math.Max(colour.R, Math.Max(colour.G, colour.B)), Math.Min(colour.R, Math.Min(colour.G, colour.B)));
        if (max - min < 0.2f)
            return '?';

        var hue = max == colour.R ? 60 * ((colour.G - colour.B) / (max - min))
            : max == colour.G ? 60 * (2 + (colour.B - colour.R) / (max - min))
            : 60 * (4 + (colour.R - colour.G) / (max - min));
        hue = (hue + 360) % 360;
        return hue switch
        {
            < 20 or >= 330 => 'R',
            < 70 => 'Y',
            < 160 => 'G',
            < 250 => 'B',
            _ => '?',
        };
    }

    static List<((int, int), (int, int))> Swaps(char[,] colours)
    {
        var swaps = new List<((int, int), (int, int))>();
        for (var row = 0; row < Side; row++)
        {
            for (var col = 0; col < Side; col++)
            {
                foreach (var (right, up) in new[] { (1, 0), (0, 1) })
                {
                    var (otherRow, otherCol) = (row + right, col + up);
                    if (otherRow >= Side || otherCol >= Side)
                        continue;
                    Swap(colours, (row, col), (otherRow, otherCol));
                    if (Lines(colours, row, col) || Lines(colours, otherRow, otherCol))
                        swaps.Add(((FirstRow + row, FirstCol + col), (FirstRow + otherRow, FirstCol + otherCol)));
                    Swap(colours, (row, col), (otherRow, otherCol));
                }
            }
        }

        return swaps;
    }

    ((int, int), (int, int)) AnySwap()
    {
        var (row, col) = (FirstRow + random.Next(Side - 1), FirstCol + random.Next(Side));
        return ((row, col), (row + 1, col));
    }

    static void Swap(char[,] colours, (int Row, int Col) one, (int Row, int Col) other) =>
        (colours[one.Row, one.Col], colours[other.Row, other.Col]) = (colours[other.Row, other.Col], colours[one.Row, one.Col]);

    static bool Lines(char[,] colours, int row, int col)
    {
        var colour = colours[row, col];
        if (colour == '?')
            return false;

        int Run(int right, int up)
        {
            var count = 0;
            for (var (r, c) = (row + right, col + up); r is >= 0 and < Side && c is >= 0 and < Side && colours[r, c] == colour;
                 (r, c) = (r + right, c + up))
            {
                count++;
            }

            return count;
        }

        return Run(1, 0) + Run(-1, 0) >= 2 || Run(0, 1) + Run(0, -1) >= 2;
    }
}

/*
 * Picks one run from the shape of the argument list and returns its exit code. The list patterns
 * match the length as well as the words, so a child call with an argument missing or left over
 * ends in Refuse. The bare, windowless and colouring runs return no code of their own, so small
 * wrappers give 0 for them.
 */
using System.Globalization;
using Pellam.Bench;

// The parent runs each measurement in a process of its own, so that start-up and memory are those of a fresh program.
return args switch
{
    ["--child", "board", var frames] => new WindowedRun(atHome: false, Number(frames)).Run(),
    ["--child", "board", var frames, var dump] => new WindowedRun(atHome: false, Number(frames), dump).Run(),
    ["--child", "home"] => new WindowedRun(atHome: true, frames: 0).Run(),
    ["--child", "level"] => new LevelFormsRun().Run(),
    ["--child", "bare", var width, var height, var dump, var frames] => RunBare(width, height, dump, frames),
    ["--child", "windowless", var frames] => RunWindowless(frames),
    ["--child", "colouring"] => RunColouring(),
    [] => Benchmark.Run(Benchmark.Full),
    ["--short"] => Benchmark.Run(Benchmark.Short),
    _ => Refuse(),
};

// Throws on text that is not a whole number, so a bad count stops the process before anything is
// measured.
static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

static int RunBare(string width, string height, string dump, string frames)
{
    using var window = new BareWindow(Number(width), Number(height), dump, Number(frames));
    window.Run();
    return 0;
}

static int RunWindowless(string frames)
{
    WindowlessRun.Run(Number(frames));
    return 0;
}

static int RunColouring()
{
    ColouringRun.Run();
    return 0;
}

static int Refuse()
{
    // Written to the error stream, because standard output carries the figures.
    Console.Error.WriteLine(
        "Pellam.Bench prints one line of JSON with the figures. Its one option, --short, runs each measurement briefly, to see that all of them work.");
    return 2;
}

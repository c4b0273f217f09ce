using System.Globalization;
using Newtonsoft.Json;
using Pellam.Crashes;

// dotnet Pellam.Crashes.dll [--kills N] [--seed S] [--actions A] [--scenario game|editor]
//   kills each scenario N times and prints one JSON line of figures apiece. Exit code 1 if a start found its files
//   neither as they were nor as they were to be, or failed.
// dotnet Pellam.Crashes.dll --play game|editor [--seed S] [--actions A] [--kill-frame F [--kill-delay MICROSECONDS]]
//   the program that is killed.
var seed = Option("--seed", 1);
if (Array.IndexOf(args, "--play") is var play and >= 0)
{
    int? kill = Array.IndexOf(args, "--kill-frame") >= 0 ? Option("--kill-frame", 0) : null;
    int? delay = Array.IndexOf(args, "--kill-delay") >= 0 ? Option("--kill-delay", 0) : null;
    Scenario.Start(args[play + 1], seed).Run(Option("--actions", 24), Console.Out, kill, delay);
    return 0;
}

var kills = Option("--kills", 200);
var named = Array.IndexOf(args, "--scenario") is var at and >= 0 ? [args[at + 1]] : Scenario.Names;
var whole = true;
foreach (var scenario in named)
{
    var figures = KillRound.Run(scenario, kills, seed, Option("--actions", 24), Console.Error);
    Console.WriteLine(JsonConvert.SerializeObject(figures));
    whole &= figures.IsWhole;
}

return whole ? 0 : 1;

int Option(string name, int fallback) =>
    Array.IndexOf(args, name) is var index and >= 0 ? int.Parse(args[index + 1], CultureInfo.InvariantCulture) : fallback;

/*
 * Reads the options and hands one run to Playtest, whose result becomes the exit code. PlayAll
 * starts this program again with --level, --games, --seed and --player, so these names must stay
 * in step with the arguments it builds. Parse errors and bad combinations end in Playtest.Refuse,
 * which gives 2.
 */
using System.CommandLine;
using Pellam.Playtest;
using Pellam.Testing;

Option<bool> all = new("--all") { Description = "Play every level of the catalogue." };
// Nullable, so that leaving it out differs from giving any number, 0 included.
Option<int?> level = new("--level") { Description = "Play one level of the catalogue.", HelpName = "N" };
Option<string> file = new("--file") { Description = "Play a level file.", HelpName = "PATH" };
Option<int> games = new("--games") { Description = "Games of each level.", HelpName = "G", DefaultValueFactory = _ => 20 };
Option<int> seed = new("--seed")
{
    Description = "The first game's seed. Each game takes the next.",
    HelpName = "S",
    DefaultValueFactory = _ => 1,
};
Option<PlayerKind> player = new("--player")
{
    Description = "The greedy player goes for the objectives. The random one also acts while pieces fall; the restless "
        + "one acts on after the last move and while a hat deals too.",
    HelpName = "greedy|random|restless",
};

RootCommand command = new(
    "Plays levels without a window, in the editor's test scene, and replays each game from its recording. "
    + "Prints one line of JSON for each level.")
{
    all, level, file, games, seed, player,
};
command.SetAction(parsed =>
{
    var playtest = new Playtest(parsed.GetValue(games), parsed.GetValue(seed), parsed.GetValue(player));
    // The value checks come first, so they hold for each way to play. An enum can hold a number
    // that no member has, hence IsDefined. --level 3 with --file a gives (false, 3, "a"), which
    // fits only the last arm.
    return (parsed.GetValue(all), parsed.GetValue(level), parsed.GetValue(file)) switch
    {
        _ when playtest.Games < 1 => Playtest.Refuse("--games must be at least 1."),
        _ when !Enum.IsDefined(playtest.Player) => Playtest.Refuse("--player must be greedy, random or restless."),
        (true, null, null) => playtest.PlayAll(),
        (false, { } number, null) => playtest.PlayLevel(number),
        (false, null, { } path) => playtest.PlayFile(path),
        _ => Playtest.Refuse("Give one of --all, --level and --file. See --help."),
    };
});

var result = command.Parse(args);
// Only the first error is shown, and its line breaks become spaces to keep the refusal on one
// line.
return result.Errors is [var first, ..] ? Playtest.Refuse($"{first.Message.ReplaceLineEndings(" ")} See --help.") : result.Invoke();

/*
 * Parses the command line, then runs a level server until the process is told to stop. A parse
 * error or a port out of range prints one line to the error stream and exits with 2. Otherwise the
 * action creates the server, logs its requests through Described, and blocks on an event that
 * Ctrl+C or the end of the process sets. Leaving the action disposes the server.
 */
using System.CommandLine;
using System.Globalization;
using Pellam.Testing;

Option<int> port = new("--port")
{
    Description = "The port on this machine's loopback address.",
    HelpName = "PORT",
    DefaultValueFactory = _ => 3000,
};
Option<string> account = new("--account")
{
    Description = "The one account that the server knows.",
    HelpName = "A",
    DefaultValueFactory = _ => "designer",
};
Option<string> password = new("--password")
{
    Description = "That account's password.",
    HelpName = "W",
    DefaultValueFactory = _ => "levels",
};

RootCommand command = new(
    "A level server for the editor's Server tab, as docs/level-server.md describes it. It keeps its levels in memory "
    + "until it stops, listens on the loopback address only, and prints one line for each request.")
{
    port, account, password,
};
command.SetAction(parsed =>
{
    // 0 passes, which for sockets means any free port, so the start message takes the address from
    // the server and not from the option.
    if (parsed.GetValue(port) is < 0 or > ushort.MaxValue)
        return Refuse("--port must lie between 0 and 65535.");

    using var server = new LoopbackLevelServer(parsed.GetValue(account)!, parsed.GetValue(password)!, parsed.GetValue(port));
    // The target /sync/x/a/b/7 is logged as /sync/x/…/7.
    server.Served += (request, status) => Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss} {request.Method} {Described(request.Target)} {(int)status}"));
    Console.WriteLine($"Serving levels at {server.Address} for the account {parsed.GetValue(account)}. Ctrl+C stops it.");

    using var stopped = new ManualResetEventSlim();
    Console.CancelKeyPress += (_, stop) =>
    {
        // Without this the runtime would end the process at once, before the server is disposed
        // and 0 returned.
        stop.Cancel = true;
        stopped.Set();
    };
    AppDomain.CurrentDomain.ProcessExit += (_, _) => stopped.Set();
    stopped.Wait();
    return 0;
});

var result = command.Parse(args);
return result.Errors is [var first, ..] ? Refuse($"{first.Message.ReplaceLineEndings(" ")} See --help.") : result.Invoke();

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 2;
}

// The account and the password stay out of the terminal: what follows them names the level and the revision.
static string Described(string target) =>
    target.Split('/') is ["", "sync", var operation, _, _, .. var rest]
        ? string.Join('/', ["", "sync", operation, "…", .. rest])
        : "(another request)";

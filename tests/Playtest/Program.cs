/*
 * Picks a command by the first argument, hands it the remaining ones as Options and turns its
 * result into the exit code: 0 for success, 1 for failure. The worker entry is there for
 * Workers.Map, which starts this same program as its child processes, so it must stay in the table
 * under Workers.CommandName.
 */
using Homeward.Playtest;

Command[] commands =
[
    new("gallery", "DIR [--only NAME] [--size WxH]", "writes a picture of every screen", Gallery.Run),
    new(
        "endings",
        "[--only N] [--seeds COUNT] [--enough COUNT]",
        "plays a route to each of the endings on several seeds, earning its way",
        Endings.Run),
    new(
        "monkey",
        "[--taps N] [--kills N] [--processes N]",
        "taps at random and kills the program as it saves",
        MonkeyCommand.Run),
    new("balance", "[--runs N] [--only PLAYER] [--processes N]", "holds the tables to their targets", Balance.Run),
    new(
        Bench.CommandName,
        "[redraw|start|taps|still|memory] [--display N]",
        "measures speed and memory in a real window (needs Xvfb and xdotool)",
        Bench.Run),
    new(
        Workers.CommandName,
        "--type NAME --method NAME",
        "serves the other commands as a child process",
        Workers.Serve),
];

// Without arguments FirstOrDefault gives null, which matches no command and leads to the usage
// text; a match proves that args[1..] is in range.
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
{
    return chosen.Run(new Options(args[1..])) ? 0 : 1;
}

Console.Error.WriteLine("Usage: Playtest COMMAND [--seed N]");
foreach (var command in commands)
{
    Console.Error.WriteLine($"  {command.Name} {command.Arguments}\n      {command.Purpose}");
}

// Differs from the 1 of a failed command, so a caller can tell a mistyped name from a failure.
return 2;

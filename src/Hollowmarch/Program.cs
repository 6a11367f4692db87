using System.CommandLine;
using Hollowmarch;
using Hollowmarch.Platform;
using Hollowmarch.Platform.Window;

// Before anything is written: what the game writes reaches the console that it was started from, if any.
WindowsConsole.AttachToParent();

// A message that cannot be written is lost; the game and its save go on.
Console.SetError(new UnfailingWriter(Console.Error));

var dataDir = new Option<string?>("--data-dir")
{
    Description = "Keep the save and the settings in this folder instead of your own data folder",
    HelpName = "DIR",
};
var command = new RootCommand("Hollowmarch, an idle role-playing game.") { dataDir };
command.SetAction(options => DesktopGame.Run(options.GetValue(dataDir)));

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} Use --help to see the options.");
    return 2;
}

try
{
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (PlatformException problem)
{
    return Refusals.Tell(problem, Console.Error, new SystemMessageBox());
}

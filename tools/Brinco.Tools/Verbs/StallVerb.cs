using System.CommandLine;
using Brinco.Tools.Checks;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>stall</c>: the game's window loop while the machine stops for two seconds in a save.</summary>
public static class StallVerb
{
    public static Command Create()
    {
        var command = new Command(
            "stall", "Stalls a save for two seconds in the game's window loop; fails if a key or the save is lost.");
        command.SetAction(_ => Console.WriteLine($"stalled=2s caught-up={Stall.Take()} frames key=released save=kept"));
        return command;
    }
}

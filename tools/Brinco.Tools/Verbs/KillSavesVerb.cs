/*
 * Serves two roles from one command: the parent calls KillOnce the given number of times, and the
 * hidden --victim option turns the same command into the process that keeps saving to a folder.
 */
using System.CommandLine;
using Brinco.Tools.Checks;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>kill-saves</c>: the save file under crashes.</summary>
public static class KillSavesVerb
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 200 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kill-saves", "Kills a process while it saves; fails if progress is lost.")
        {
            times, victim,
        };
        command.SetAction(result =>
        {
            if (result.GetValue(victim) is { } victimFolder)
                KilledSaves.SaveForEver(victimFolder);

            using var folder = new ScratchFolder();
            // These arguments spell the child's command line: kill-saves --victim, then the
            // scratch folder.
            var halfDone = Enumerable.Range(0, result.GetValue(times))
                .Count(_ => KilledSaves.KillOnce(folder.Path, [command.Name, victim.Name, folder.Path]));
            // The lost=0 is fixed text, reached only when no KillOnce call has thrown.
            Console.WriteLine($"kills={result.GetValue(times)} half-done={halfDone} lost=0");
        });
        return command;
    }
}

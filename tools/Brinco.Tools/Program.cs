/*
 * Points content loading at the source tree and sets the sprite format before a verb is run, then
 * returns the verb's exit code, or 1 if it throws.
 */
using System.CommandLine;
using Brinco.Content;
using Brinco.Content.Art;
using Brinco.Tools;
using Brinco.Tools.Checks;
using Brinco.Tools.Verbs;

ContentFiles.ReadFrom(SourceTree.Content);
Sprites.ReadAs(SourceSheets.Format);

var root = new RootCommand("Tools for making and checking Brinco.")
{
    BenchVerb.Create(),
    CampaignVerb.Create(),
    KillSavesVerb.Create(),
    MonkeyVerb.Create(),
    PreviewVerb.Create(),
    ReplayVerb.Create(),
    SlipVerb.Create(),
    SolveVerb.Create(),
    ShotVerb.Create(),
    SoundVerb.Create(),
    StallVerb.Create(),
};

try
{
    // The library's own handler is off, so that a verb's exception reaches the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    var isExpected = error is ContentException or CheckFailedException || error.IsFileFailure();
    Console.Error.WriteLine(isExpected ? error.Message : error);
    return 1;
}

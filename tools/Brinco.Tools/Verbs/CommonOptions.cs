using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Brinco.Content.Levels;
using Brinco.Desktop;
using Brinco.Tools.Checks;
using Brinco.Tools.Play;

namespace Brinco.Tools.Verbs;

/// <summary>The parts of a command line that several verbs take.</summary>
public static class CommonOptions
{
    private const string Number = "[0-9]{1,7}";

    public static Argument<string> Scene() => new("SCENE")
    {
        Description = "A scene's name, such as World1-2",
        CustomParser = SceneName.Parse,
    };

    /// <summary>Levels that have routes; none named means all.</summary>
    public static Argument<string[]> Levels() =>
        new Argument<string[]>("SCENE") { Description = "The levels [default: all]", HelpName = "SCENE" }
            .AcceptOnlyFromAmong([.. LevelLibrary.Names]);

    /// <summary>The recorded routes of the levels named, and of the visit if one was given.</summary>
    public static List<(string Scene, Visit Visit)> Recorded(
        ParseResult result, Argument<string[]> levels, Option<Visit> visit)
    {
        var named = result.GetValue(levels) ?? [];
        var runs = Replay.Recorded.Where(run => named is [] || named.Contains(run.Scene));
        if (result.GetResult(visit) is { Implicit: false })
            runs = runs.Where(run => run.Visit == result.GetValue(visit));
        return runs.ToList() is { Count: > 0 } found
            ? found
            : throw new CheckFailedException("No such route is recorded.");
    }

    /// <summary>
    /// The recorded routes to play, or with a route of one's own, the named levels on the chosen visit: such a route
    /// can be played on any visit of any level.
    /// </summary>
    public static List<(string Scene, Visit Visit)> Runs(
        ParseResult result, Argument<string[]> levels, Option<Visit> visit, Option<string> own) =>
        result.GetValue(own) is null
            ? Recorded(result, levels, visit)
            : [.. (result.GetValue(levels) is [_, ..] named ? named : LevelLibrary.Names)
                .Select(scene => (scene, result.GetValue(visit)))];

    /// <summary>The route of one's own, or else the one recorded for the level and visit.</summary>
    public static Route RouteOf(ParseResult result, Option<string> own, string scene, Visit visit) =>
        ReadRoute(result.GetValue(own) ?? SourceTree.RouteOf(scene, visit));

    public static Option<FileInfo> Output() => new("--output", "-o")
    {
        Description = "The PNG file to write",
        HelpName = "FILE",
        Required = true,
    };

    public static Option<Visit> Visit() => new("--visit")
    {
        Description = "Return skips the level's tutorial or boss intro, as a retry does",
        DefaultValueFactory = _ => Play.Visit.First,
    };

    public static Option<string> OwnRoute() => new("--route")
    {
        Description = "Play this file, or these moves, instead",
        HelpName = "FILE",
    };

    /// <summary>A route's file, or its moves themselves.</summary>
    public static Route ReadRoute(string fileOrMoves) =>
        fileOrMoves.Contains(' ') && !File.Exists(fileOrMoves) ? Route.Parse(fileOrMoves) : Route.Load(fileOrMoves);

    /// <summary>The whole numbers in each token, which must have the given form; each # in it stands for one.</summary>
    public static List<int[]> Numbers(this ArgumentResult result, params string[] forms)
    {
        var pattern = string.Join('|', forms.Select(form => Regex.Escape(form).Replace(@"\#", Number)));
        var numbers = new List<int[]>();
        foreach (var token in result.Tokens)
        {
            if (Regex.IsMatch(token.Value, $"^({pattern})$"))
                numbers.Add([.. Regex.Matches(token.Value, Number).Select(match => int.Parse(match.Value))]);
            else
                result.AddError($"'{token.Value}' should look like {string.Join(" or ", forms)} (# is a number).");
        }

        return numbers;
    }
}

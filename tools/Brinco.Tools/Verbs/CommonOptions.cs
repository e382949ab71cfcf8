using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Brinco.Desktop;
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

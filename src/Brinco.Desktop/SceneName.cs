/*
 * Checks a scene's name against the catalogue while the command line is parsed. An unknown name is
 * still returned, but with an error recorded.
 */
using System.CommandLine.Parsing;
using Brinco.Content.Scenes;

namespace Brinco.Desktop;

/// <summary>A scene's name on a command line.</summary>
public static class SceneName
{
    public static string Parse(ArgumentResult result)
    {
        var name = result.Tokens[0].Value;
        if (!SceneCatalog.Names.Contains(name))
            result.AddError($"There is no scene '{name}'. The scenes are: {string.Join(", ", SceneCatalog.Names)}.");
        return name;
    }
}

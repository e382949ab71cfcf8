/*
 * Draws one level to a PNG, with colliders, patrol lines and a route's path laid over it on
 * request. The action first makes sure that the scene is a level, then settles which route is
 * meant, and only then builds and draws the LevelPreview.
 */
using System.CommandLine;
using Brinco.Content.Levels;
using Brinco.Tools.Pictures;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>preview</c>: a whole level in one picture.</summary>
public static class PreviewVerb
{
    public static Command Create()
    {
        var scene = CommonOptions.Scene();
        var output = CommonOptions.Output();
        var colliders = new Option<bool>("--colliders")
        {
            Description = "Outline colliders: solids blue, walls to grip cyan, triggers yellow, what kills red",
        };
        var lines = new Option<bool>("--lines") { Description = "Draw patrol lines" };
        var route = new Option<string>("--route")
        {
            Description = "Draw the path of the level's recorded route, or of the given file or moves",
            HelpName = "FILE",
            Arity = ArgumentArity.ZeroOrOne,
        };

        var command = new Command("preview", "Draws a whole level.") { scene, output, colliders, lines, route };
        command.SetAction(result =>
        {
            var level = result.GetRequiredValue(scene);
            // The scene argument does not check this itself, so scenes that are not levels are
            // turned away here.
            if (!LevelLibrary.Names.Contains(level))
                throw new ContentException($"{level} is not a level; shot draws the other scenes.");

            // A bare --route has no value and falls back to the recorded route, as does leaving
            // the option out. The two are told apart below by GetResult, which is null only when
            // the option is absent; then no path is drawn and the route is not read.
            var moves = result.GetValue(route) ?? SourceTree.RouteOf(level);
            var preview = new LevelPreview(level)
            {
                ShowsColliders = result.GetValue(colliders),
                ShowsLines = result.GetValue(lines),
                Path = result.GetResult(route) is null ? null : new RoutePath(level, CommonOptions.ReadRoute(moves)),
            };
            using var picture = preview.Draw();
            picture.SaveAsPng(result.GetRequiredValue(output));
        });
        return command;
    }
}

using System.CommandLine;
using Brinco.Content.Scenes;

namespace Brinco.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">Of the window; null to fit it to the display.</param>
public sealed record LaunchOptions(PixelSize? Size, string DataFolder, string Scene)
{
    /// <summary>Width over height of the screens that the game is laid out for: from tall phones to tablets.</summary>
    private const float Narrowest = 9 / 22f, Widest = 3 / 4f;

    /// <summary>What a window takes of the display, leaving room for its title bar.</summary>
    private const float DisplayShare = 8 / 9f;

    /// <summary>The game's screen has the window's shape if it can, and is otherwise shown between bars.</summary>
    public PixelSize Screen =>
        Size is { } size && (float)size.Width / size.Height is >= Narrowest and <= Widest ? size : PixelSize.Default;

    public static RootCommand Command(Func<LaunchOptions, int> run)
    {
        var size = PixelSize.Option("The window's size in pixels [default: 9:16, fitted to the display]");
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where progress and preferences are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Platform.DataFolder.DefaultLocation,
        };
        folder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path))
                result.AddError("--data-dir needs the path of a folder.");
        });
        var scene = new Option<string>("--scene")
        {
            Description = "Start at this scene, such as World1-2",
            HelpName = "NAME",
            CustomParser = SceneName.Parse,
        };

        var command = new RootCommand("Brinco: a rabbit hops through seven worlds.") { size, folder, scene };
        command.SetAction(result => run(new LaunchOptions(
            result.GetValue(size), result.GetRequiredValue(folder), result.GetValue(scene) ?? SceneCatalog.First)));
        return command;
    }

    public PixelSize WindowOn(PixelSize display) =>
        Size ?? PixelSize.Default.FittedInto(PixelSize.Of(display.Vector * DisplayShare));
}

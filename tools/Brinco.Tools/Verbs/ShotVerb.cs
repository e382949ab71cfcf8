/*
 * Plays a scene up to the wanted frames and saves them as one PNG. The parsers turn the text of
 * --frame, --tap and --crop into values, and a malformed token becomes a parse error that keeps
 * the action from running. The action checks the crop against the screen, sets up a Playthrough,
 * and lets Shoot drive it with keys and taps.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Brinco.Desktop;
using Brinco.Tools.Pictures;
using Brinco.Tools.Play;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>shot</c>: frames of a scene as the window draws them.</summary>
public static class ShotVerb
{
    public static Command Create()
    {
        var scene = CommonOptions.Scene();
        var output = CommonOptions.Output();
        var frames = new Option<int[]>("--frame")
        {
            Description = "How many frames to play first. Several, or a range such as 0..600/30, make a contact sheet",
            HelpName = "N",
            Required = true,
            AllowMultipleArgumentsPerToken = true,
            CustomParser = ParseFrames,
        };
        var route = new Option<string>("--route")
        {
            Description = "The keys to hold: a route's file, or moves such as \"30 -; 48 R; 18 RJ\"",
            HelpName = "FILE",
        };
        // For example, 360,640@30 becomes a tap at (360, 640) on frame 30.
        var taps = new Option<Tap[]>("--tap")
        {
            Description = "Taps at a frame, in canvas units (720 wide) from the top left. May be repeated",
            HelpName = "X,Y@FRAME",
            CustomParser = result => [.. result.Numbers("#,#@#").Select(n => new Tap(new Vector2(n[0], n[1]), n[2]))],
        };
        var crop = new Option<Rect?>("--crop")
        {
            Description = "Only this part, in pixels of the whole picture from its top left",
            HelpName = "X,Y,W,H",
            CustomParser = result => result.Numbers("#,#,#,#") is [var n] ? new Rect(n[0], n[1], n[2], n[3]) : null,
        };
        var visit = CommonOptions.Visit();
        var size = PixelSize.Option($"The screen's size [default: {PixelSize.Default}]");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong("en", "es", "fr", "de");

        var command = new Command("shot", "Draws frames of a scene as the window would.")
        {
            scene, output, frames, route, taps, crop, size, language, visit,
        };
        command.SetAction(result =>
        {
            var screen = result.GetValue(size) ?? PixelSize.Default;
            // Checked before the playthrough is set up, so a bad crop ends at once with a message
            // and exit code 1.
            if (result.GetValue(crop) is { } part && !IsPartOf(part, screen))
            {
                Console.Error.WriteLine($"--crop must be a part of the picture, which is {screen}.");
                return 1;
            }

            var play = Playthrough.At(
                result.GetRequiredValue(scene),
                result.GetRequiredValue(language),
                screen.Vector,
                result.GetValue(visit));
            // The default must contain a space: ReadRoute takes text with a space as moves, unless
            // a file has that name, and anything else as a file to load.
            var keys = CommonOptions.ReadRoute(result.GetValue(route) ?? "1 -");
            var shoot = new Shoot(play, keys, result.GetValue(taps) ?? []);
            using var picture = shoot.Take(result.GetRequiredValue(frames), result.GetValue(crop));
            picture.SaveAsPng(result.GetRequiredValue(output));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Only the far edges are compared, because the parser's form admits no minus sign. A crop of
    /// 700,0,50,50 ends at 750 and is refused on a screen 720 wide, as is any crop without width or
    /// height.
    /// </summary>
    private static bool IsPartOf(Rect part, PixelSize screen) =>
        part.Size is { X: > 0, Y: > 0 } && part.Max.X <= screen.Width && part.Max.Y <= screen.Height;

    /// <summary>
    /// A token of one number is a frame and one of three is a range, so 5 0..600/30 gives 5 and
    /// then 0, 30, 60 and so on to 600.
    /// </summary>
    private static int[] ParseFrames(ArgumentResult result) =>
        [.. result.Numbers("#", "#..#/#").SelectMany(n => n.Length == 1 ? n : Range(n[0], n[1], n[2]))];

    /// <summary>
    /// Sequence throws on a zero step or on ends in the wrong order, so both are put right first:
    /// 10..0/0 counts from 0 to 10 by ones. The last number is included if a step lands on it.
    /// </summary>
    private static IEnumerable<int> Range(int first, int last, int step) =>
        Enumerable.Sequence(Math.Min(first, last), Math.Max(first, last), Math.Max(step, 1));
}

/*
 * Parses command lines as the desktop program would and checks the options that come out. Run
 * gives the command an action that only records its options, so no window opens, and captures
 * output and errors together for the tests to search.
 */
using System.CommandLine;
using Brinco.Desktop;

namespace Brinco.Tests.Desktop;

public class LaunchOptionsTests
{
    /// <summary>
    /// The long height is more than an int can hold, yet it must get the same message about the
    /// range as 0 does.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--size <WxH>")]
    [InlineData("--size big", "give WxH")]
    [InlineData("--size 0x960", "from 160 to 4096")]
    [InlineData("--size 540x99999999999", "from 160 to 4096")]
    [InlineData("--size", "--size <WxH>")]
    [InlineData("--scene World9-9", "MenuPrincipal")]
    public void BadInputSaysWhatIsAcceptedAndStartsNothing(string line, string accepted)
    {
        var (options, exitCode, output) = Run(line);

        Assert.Null(options);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(accepted, output);
    }

    /// <summary>
    /// On a display 720 high, 540x960 does not fit and the window shrinks by a third to 360x640,
    /// while the screen keeps its size. A tall window sets the screen's size too; a wide one leaves
    /// it at 540x960.
    /// </summary>
    [Theory]
    [InlineData("", 1080, "540x960", "540x960")]
    [InlineData("", 720, "360x640", "540x960")]
    [InlineData("--size 450x1000", 1080, "450x1000", "450x1000")]
    [InlineData("--size 1280x720", 1080, "1280x720", "540x960")]
    public void TheWindowFitsTheDisplayAndTheScreenStaysUpright(string line, int height, string window, string screen)
    {
        var options = Run(line).Options!;

        Assert.Equal(window, options.WindowOn(new PixelSize(1920, height)).ToString());
        Assert.Equal(screen, options.Screen.ToString());
    }

    private static (LaunchOptions? Options, int ExitCode, string Output) Run(string line)
    {
        // Stays null unless the action runs, which is how a test sees that nothing started.
        LaunchOptions? launched = null;
        var output = new StringWriter();
        var command = LaunchOptions.Command(options =>
        {
            launched = options;
            return 0;
        });
        var exitCode = command.Parse(line).Invoke(new InvocationConfiguration { Output = output, Error = output });
        return (launched, exitCode, output.ToString());
    }
}

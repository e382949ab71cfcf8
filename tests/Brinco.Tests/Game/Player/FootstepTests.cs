/*
 * Runs the hero off a one-cell step in several scenes and asserts that exactly one footstep clip
 * is played, the one for that scene's ground. Worlds 1 and 101 share the grass clip.
 */
using Brinco.Tools.Play;
using static Brinco.Tests.Game.Player.HeroTrial;

namespace Brinco.Tests.Game.Player;

public sealed class FootstepTests
{
    [Theory]
    [InlineData("World1-3", "step-grass")]
    [InlineData("World2-3", "step-snow")]
    [InlineData("World3-3", "step-block")]
    [InlineData("World4-3", "step-forest")]
    [InlineData("World5-3", "step-metal")]
    [InlineData("World6-3", "step-stone")]
    [InlineData("World101-3", "step-grass")]
    public void StepsSoundAsTheWorldsGround(string scene, string step)
    {
        // He stands from the start, so the only landing is his drop off the step.
        var play = In("""
            ..........P.......
            ##############....
            ##################
            """, scene);
        var steps = new List<string>();
        // The upper ground ends at x = 3.5, well within a run of 60 frames. The filter takes any
        // clip that starts with effects/step-, so a wrong or a second step fails the comparison
        // too.
        play.Play("60 R; 30 -", () => steps.AddRange(play.App.Audio.Commands
            .Where(command => command.Action == SoundAction.Play
                && command.Clip.Name.StartsWith("effects/step-", StringComparison.Ordinal))
            .Select(command => command.Clip.Name)));
        Assert.Equal([$"effects/{step}"], steps);
    }
}

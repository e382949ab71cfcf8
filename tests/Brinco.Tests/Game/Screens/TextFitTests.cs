using Brinco.Content.Art;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Screens;

public sealed class TextFitTests
{
    private static readonly string[] Kinds =
    [
        "objectives-tutorial", "dash-tutorial", "pistol-tutorial",
        "jump-hint", "dash-gem-hint", "switch-hint", "chick-hint", "barrel-hint", "gravity-hint",
    ];

    [Theory]
    [MemberData(nameof(Lettering.LanguageCodes), MemberType = typeof(Lettering))]
    public void EveryTextOnTheWayThroughALevelIsWrittenAndLegible(string language)
    {
        var list = new DrawList(GameFont.Instance);
        foreach (var kind in Kinds)
        {
            var host = new Host { Language = language };
            var play = Course.Start("..P..T..G.........", "World5-10", mark: kind, host: host);
            play.Wait(330);
            while (!play.Shows("BotonRate"))
            {
                Assert.True(play.App.Clock.RealTime < 40, kind);
                Check(play);
                play.Play("6 E; 30 -");
                Check(play);
                play.Play("30 R; 6 -");
            }

            Check(play);
        }

        void Check(Playthrough play)
        {
            play.App.Draw(list);
            Assert.All(play.Scene.FindAll<Label>(), label => Assert.True(
                label.Text != "" && label.FittedSize >= label.Size * Lettering.SmallestShare,
                $"{label.Node.Path}: \"{label.Text}\" at {label.FittedSize:0} of {label.Size}"));
        }
    }
}

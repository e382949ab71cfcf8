/*
 * Yields the canvases of a level one after another, with the rate prompt last and only for a boss.
 * Being an iterator, it builds a canvas when the caller reaches it, and a second enumeration
 * builds a second set. The time limit goes to both the clock and the level-complete panel, so the
 * two state the same target.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Core;
using Brinco.Game.Screens;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The user interface of a level, but for the movement buttons.</summary>
public static class LevelScreens
{
    /// <param name="timeLimit">In seconds.</param>
    /// <param name="isBossLevel">A boss level also holds the rate prompt.</param>
    /// <param name="measuresCourse">The level has a goal to run to, and so a progress meter.</param>
    public static IEnumerable<Node> Create(int timeLimit, bool isBossLevel, bool measuresCourse)
    {
        yield return Hud(timeLimit);
        yield return TitleBanner();
        yield return DeathPanel.Create(measuresCourse);
        yield return Confetti.Create();
        yield return LevelCompletePanel.Create(timeLimit);
        if (isBossLevel)
            yield return RatePrompt.Create();
    }

    /// <summary>
    /// The offsets count from each piece's own corner: home is 66 in from the left and the clock
    /// 128 in from the right, both 66 down.
    /// </summary>
    private static Node Hud(int timeLimit) => Screen("CanvasHud", Layers.Hud).Holding(
        LevelButtons.Home(92, Anchor.TopLeft).With(new HiddenOnceWon()).At(66, -66),
        Clock(timeLimit).At(-128, -66));

    /// <summary>
    /// The limit serves as the controller's tiempoMax and as the printed target. The target is in
    /// plain seconds, so 75 reads "75.00" here but "01:15.00" on the level-complete panel.
    /// </summary>
    private static Node Clock(int timeLimit) => Panel("Tiempo", "plate", 216, 84, Anchor.TopRight)
        .With(new TiempoLevelController { tiempoMax = timeLimit })
        .Holding(
            Text("ReadOut", "00.00", 40, 132, 44, Color.White, Anchor.Left).At(32, 13)
                .AsChild(TiempoLevelController.ReadOutChild),
            Icon("clock", 72).At(-72, 2),
            Icon("star", 24).At(-21, -22),
            Text("Target", $"{timeLimit:00}.00", 23, 96, 28, Palette.Gold, Anchor.Left).At(44, -22));

    /// <summary>
    /// The title stays empty until it is filled through its slot. It hangs 14 above the ribbon's
    /// centre, and both are anchored to the top, so they keep together on any screen height.
    /// </summary>
    private static Node TitleBanner() => Screen(MostrarLevelController.CanvasName, Layers.Hud).Holding(
        new Node("Banner") { new MostrarLevelController() }.Holding(
            Panel("Backdrop", "ribbon-blue", 580, 130, Anchor.Top).At(0, -200)
                .AsChild(MostrarLevelController.BackdropChild),
            Heading("Title", "", 58, 440, anchor: Anchor.Top).At(0, -186).AsChild(MostrarLevelController.TitleChild))
            .AsChild(MostrarLevelController.BannerChild));
}

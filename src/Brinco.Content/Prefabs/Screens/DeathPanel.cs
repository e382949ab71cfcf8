/*
 * Assembles the screen that follows a death, in a form for courses and one for arenas that a
 * single flag selects. The summary starts hidden and carries the panel's controller, while the two
 * buttons stand beside it, not inside, and so don't depend on its being shown. Parts reach the
 * game code through the slots they are bound to, so a part that moves in the tree must keep its
 * slot.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Player;
using Brinco.Game.Screens;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>What follows a death: how far the hero got, and the way to try again.</summary>
internal static class DeathPanel
{
    private const float TrackWidth = 400;
    private const float TrackHeight = 30;
    private const float ButtonRow = -260;

    // Heights of the summary: an arena's has no card, and comes down to keep close to the buttons.
    private const float CourseSummary = 30;
    /// <summary>
    /// The ribbon is 130 high and centred here, so it ends at -105, well above the middle of the
    /// button row at -260.
    /// </summary>
    private const float ArenaSummary = -40;
    /// <summary>
    /// The card is 350 high, so its upper edge is at 175 and the ribbon, from 95 to 225, lies
    /// across it.
    /// </summary>
    private const float RibbonOnCard = 160;

    /// <summary>
    /// The stars swap sides every 0.8 seconds. Midway one is at its largest and the other at its
    /// smallest, and on the way back the sizes are reversed, which makes them seem to circle the
    /// head. First and last keys agree, so the loop has no seam.
    /// </summary>
    private static readonly AnimationSet Dazed = new(new Clip("dazed", loops: true)
        .Rotation("Head", (0, -6), (0.8f, 6), (1.6f, -6))
        .Position("Star1", (0, -52, 38), (0.8f, 52, 52), (1.6f, -52, 38))
        .Position("Star2", (0, 52, 36), (0.8f, -52, 56), (1.6f, 52, 36))
        .Scale("Star1", (0, 0.9f), (0.4f, 1.2f), (1.2f, 0.6f), (1.6f, 0.9f))
        .Scale("Star2", (0, 0.9f), (0.4f, 0.6f), (1.2f, 1.2f), (1.6f, 0.9f)));

    /// <param name="measuresCourse">A course, not an arena: the panel tells how far the hero got.</param>
    public static Node Create(bool measuresCourse) => Screen("CanvasMuerto", Layers.Panels).Holding(
        Summary(measuresCourse).At(0, measuresCourse ? CourseSummary : ArenaSummary).Hidden()
            .AsChild(PlayerController.DeathPanelChild),
        LevelButtons.Entrance(
            "Retry",
            LevelButtons.Retry(new BotonRepetirLevelMuerto(), ButtonColor.Green, 180)
                .With(new KeyTarget(GameKeys.Enter))
                .Pulses()).At(0, ButtonRow).AsChild(PanelMuertoController.RetryChild),
        LevelButtons.Entrance("Home", LevelButtons.Home(116)).At(-190, ButtonRow)
            .AsChild(PanelMuertoController.HomeChild));

    /// <summary>In an arena the ribbon with the level's name stands alone, as the percent would mean nothing.</summary>
    private static Node Summary(bool measuresCourse)
    {
        // The rabbit and the level's name are placed from this height, so they move with the
        // ribbon. In an arena the percent slot is still bound, to an empty text, but the track's
        // slot is bound to null.
        var ribbon = measuresCourse ? RibbonOnCard : 0;
        return Box("PanelMuerto", 0, 0)
            .With(new PanelMuertoController(), new SoundSource(Sounds.Get("effects/pop-up")) { PlayWhenShown = true })
            .PopsIn()
            .Holding(
                Box("Backdrop", 0, 0).Holding(
                    Dimmer(),
                    DazedRabbit().At(0, ribbon + 114).Scaled(1.7f),
                    measuresCourse ? Panel("Card", "panel-blue", 580, 350) : null,
                    Panel("Ribbon", "ribbon-blue", 600, 130).At(0, ribbon)),
                Heading("Level", "", 56, 460).At(0, ribbon + 14).AsChild(PanelMuertoController.LevelChild),
                Heading("Percent", measuresCourse ? "0%" : "", 110, 440, Palette.Gold).At(0, 35)
                    .AsChild(PanelMuertoController.PercentChild),
                (measuresCourse ? Track().At(-20, -84) : null).AsChild(PanelMuertoController.TrackChild));
    }

    private static Node DazedRabbit() => Box("Dazed", 0, 0).Animated(Dazed).Holding(
        Rabbit.Head("screens/pictures/face-dazed", droop: 24),
        Picture("Star1", "ui/icons/star", 0.15f),
        Picture("Star2", "ui/icons/star", 0.15f));

    /// <summary>
    /// The fill starts as a square of 30 and is pinned by its left end, so widening it moves only
    /// its right end, and the runner anchored there goes along. The track stands 20 left of the
    /// middle because the flag sticks out beyond its right end.
    /// </summary>
    private static Node Track() => Bar("Track", new UiRect(TrackWidth, TrackHeight), Color.Hex(0xE2C48F))
        .With(new CourseTrack())
        .Holding(
            Bar("Fill", new UiRect(TrackHeight, TrackHeight, Anchor.Left) { Pivot = Anchor.Left }, Palette.Green)
                .Holding(Box("Runner", 0, 0, Anchor.Right).At(-12, 0).Holding(Rabbit.Head().Scaled(0.62f)))
                .AsChild(CourseTrack.FillChild),
            Icon("flag", 66, Anchor.Right).At(42, 14));

    private static Node Bar(string name, UiRect rect, Color color) =>
        new(name) { rect, new Image(Sprites.Get("ui/panels/bar"), Fill.Sliced) { Color = color } };
}

/*
 * Lays out the level-complete canvas as six hidden pieces, attached to the slots through which
 * LevelCompleteReveal finds them: shade, banner, results, mascot and two buttons. The headings and
 * captions start empty and hang on slots of LevelCompleteController, while the figures carry
 * components of their own. Depth comes from layers and not from sibling order, so a text listed
 * before its card still stands in front of it. The time limit only reaches the results, where
 * Limit formats it.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game.Screens;
using Brinco.Game.Screens.Victory;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The canvas that <see cref="LevelCompleteReveal"/> shows step by step.</summary>
internal static class LevelCompletePanel
{
    // The texts come first among their siblings, so what they stand on goes to layers of its own.
    public const int ConfettiLayer = Layers.Panels - 3;
    /// <summary>
    /// From back to front the order is shade, confetti, mascot, cards, and then the texts on
    /// Layers.Panels itself. Moving one constant past another changes what covers what.
    /// </summary>
    private const int ShadeLayer = Layers.Panels - 4;
    private const int MascotLayer = Layers.Panels - 2;
    private const int CardLayer = Layers.Panels - 1;

    /// <summary>
    /// TimeRow and CoinsRow are measured inside Results, which sits at -24, so the time row lands
    /// at -72 on the canvas. ButtonRow is measured on the canvas directly.
    /// </summary>
    private const float TimeRow = -48;
    private const float CoinsRow = -160;
    private const float ButtonRow = -376;
    /// <summary>
    /// From the middle to each button's centre. The 132 wide retry ends at -44 and the 170 wide
    /// next begins at 25, which leaves a gap of 69.
    /// </summary>
    private const float ButtonSpacing = 110;

    /// <summary>
    /// Shared by the empty and the won row, so a won star lands exactly on its empty one. The
    /// middle star is larger and higher, and the outer two lean by opposite angles.
    /// </summary>
    private static readonly (Vector2 Place, float Size, float Tilt)[] StarPlaces =
        [(new Vector2(-165, -16), 148, 12), (new Vector2(0, 4), 176, 0), (new Vector2(165, -16), 148, -12)];

    /// <summary>
    /// The words come in from opposite sides, the second 0.12 s later, and each overshoots by 24
    /// before it settles. The empty path means the banner itself, so from 2 s to 2.2 s words and
    /// backdrop fade out together.
    /// </summary>
    private static readonly AnimationSet BannerEntrance = new(new Clip("enter")
        .Position("First", (0, -720, 75), (0.22f, 24, 75), (0.34f, 0, 75))
        .Position("Second", (0.12f, 760, -52), (0.34f, -24, -52), (0.46f, 0, -52))
        .Scale("Backdrop", (0, 0), (0.2f, 1.08f), (0.32f, 1))
        .Opacity("", (2, 1), (2.2f, 0)));

    /// <summary>
    /// Falls from over twice its size, dips to 0.88 and rebounds to 1.06 before resting at 1. It is
    /// fully opaque by 0.08 s, ahead of the dip at 0.14 s, so the impact is seen.
    /// </summary>
    private static readonly AnimationSet Stamp = new(new Clip("stamp")
        .Scale("", (0, 2.2f), (0.14f, 0.88f), (0.24f, 1.06f), (0.32f, 1))
        .Opacity("", (0, 0), (0.08f, 1)));

    /// <summary>
    /// Rise ends where cheer begins, at (0, 0), and the first and last keys of cheer agree, so
    /// neither the handover nor the loop jumps in position. The blend eases in the tilt, which
    /// cheer starts at -5 and rise leaves alone.
    /// </summary>
    private static readonly AnimationSet Cheering = new AnimationSet(
            new Clip("rise").Eased(Ease.Out)
                .Position("Rabbit", (0, 0, -150), (0.3f, 0, 0))
                .Opacity("", (0, 0), (0.1f, 1)),
            new Clip("cheer", loops: true)
                .Position("Rabbit", (0, 0, 0), (0.25f, 0, -20), (0.5f, 0, 0), (0.75f, 0, -20), (1, 0, 0))
                .Rotation("Rabbit", (0, -5), (0.5f, 5), (1, -5)))
        .Then("rise", "cheer", blend: 0.1f);

    /// <summary>
    /// One burst for a won star. PlayWhenShown on the emitter in Stars ties it to the moment the
    /// star's holder is shown.
    /// </summary>
    private static readonly ParticleStyle Sparks = new(Sprites.Get("ui/effects/sparkle"))
    {
        Burst = 10,
        Life = (0.4f, 0.7f),
        Speed = (300, 520),
        Size = (26, 48),
        EndSize = 0.3f,
        Drag = 4,
        Colors = [Color.White, Palette.Gold],
        InRealTime = true,
    };

    /// <summary>
    /// The two buttons go through Entrance because next already pulses by itself and needs a
    /// separate node for its pop.
    /// </summary>
    public static Node Create(int timeLimit) =>
        Screen(LevelCompleteReveal.CanvasName, Layers.Panels).With(new LevelCompleteController()).Holding(
            Tint("Shade", 0.3f).OnLayer(ShadeLayer).FadesIn().Hidden().AsChild(LevelCompleteReveal.Shade),
            Banner().At(0, 120).Hidden().AsChild(LevelCompleteReveal.Banner),
            Results(timeLimit).At(0, -24).Hidden().AsChild(LevelCompleteReveal.Panel),
            Mascot().At(0, 300).Hidden().AsChild(LevelCompleteReveal.Mascot),
            LevelButtons.Entrance(
                "Again", LevelButtons.Retry(new BotonRepetirLevelCompleted(), ButtonColor.Orange, 132))
                .At(-ButtonSpacing, ButtonRow).AsChild(LevelCompleteReveal.Retry),
            LevelButtons.Entrance("Onward", LevelButtons.Next(170)).At(ButtonSpacing, ButtonRow)
                .AsChild(LevelCompleteReveal.Next));

    /// <summary>
    /// The clip finds First, Second and Backdrop by these names. Rays and ribbon share the Backdrop
    /// box, so they scale as one and go behind the words with a single layer change.
    /// </summary>
    private static Node Banner() => Box("Banner", 0, 0).Animated(BannerEntrance).Holding(
        Heading("First", "", 104, 600, Palette.Gold).AsChild(LevelCompleteController.FirstWord),
        Heading("Second", "", 78, 540).AsChild(LevelCompleteController.SecondWord),
        Box("Backdrop", 0, 0).OnLayer(CardLayer).Holding(
            Picture("Rays", "ui/effects/rays", 2.4f, Palette.Cream with { A = 0.8f }).Turns(),
            Panel("Ribbon", "ribbon-green", 690, 160).At(0, -66)));

    /// <summary>
    /// The time well holds two lines: the time reached at -30 and the limit at -72. The small star
    /// in the well is also at -72, level with the limit, and the arrow stands above it at the same
    /// x of 236. Moving TimeRow carries all of these along.
    /// </summary>
    private static Node Results(int timeLimit) => Box("Results", 0, 0).PopsIn().Holding(
        Heading("Praise", "", 82, 530).At(0, 272).AsChild(LevelCompleteController.Praise),
        Stars().At(0, 108),
        Caption("TimeCaption").At(-72, TimeRow).AsChild(LevelCompleteController.TimeCaption),
        Figure("Time", 38).With(new TiempoLevelComplete()).At(115, TimeRow + 18),
        Figure("Limit", 27, Palette.Brown).With(Limit(timeLimit)).At(115, TimeRow - 24),
        Picture("Arrow", "screens/pictures/arrow", 0.7f, Palette.Orange)
            .With(new FlechaIndicadorTiempo())
            .At(236, TimeRow + 18),
        Caption("CoinsCaption").At(-72, CoinsRow).AsChild(LevelCompleteController.CoinsCaption),
        Figure("Coins", 42).With(new CompruebaCoinsLevelCompleted()).At(115, CoinsRow),
        Dimmer().OnLayer(ShadeLayer),
        Box("Card", 0, 0).OnLayer(CardLayer).Holding(
            Panel("Panel", "panel", 620, 540).At(0, 8),
            Panel("Ribbon", "ribbon-green", 690, 150).At(0, 258),
            Panel("TimeWell", "well", 540, 112).At(0, TimeRow).Holding(
                Icon("clock", 78).At(-218, 0),
                Icon("star", 30).At(236, -24)),
            Panel("CoinsWell", "well", 540, 92).At(0, CoinsRow).Holding(Icon("coin", 72).At(-218, -2))));

    /// <summary>
    /// The hidden holder contains both sparks and icon, so showing it reveals them together. Stamp
    /// sits on the icon alone, which keeps its scaling off the sparks.
    /// </summary>
    private static Node Stars() => Box("Stars", 0, 0)
        .With(new SoundSource(Sounds.Get("effects/star")), new EstrellasLevelCompleted())
        .Holding(
            Row("Empty", size => Icon("star-empty", size)),
            Row("Won", size => Box("Star", 0, 0).Hidden().Holding(
                Box("Sparks", 0, 0).With(new ParticleEmitter(Sparks) { PlayWhenShown = true }),
                Icon("star", size).Animated(Stamp))).AsChild(EstrellasLevelCompleted.RowChild));

    /// <summary>
    /// Place and tilt are applied here, so the callback only has to build a star of the given size.
    /// </summary>
    private static Node Row(string name, Func<float, Node> star) =>
        Box(name, 0, 0).Holding([.. StarPlaces.Select(slot => star(slot.Size).At(slot.Place).Turned(slot.Tilt))]);

    private static Node Mascot() => Box("Mascot", 0, 0).OnLayer(MascotLayer).Animated(Cheering).Holding(
        Rabbit.Figure(face: "face-joy", cheers: true).Scaled(1.1f));

    private static Node Caption(string name) => Text(name, "", 36, 190, 50, align: Anchor.Left);

    /// <summary>
    /// Right-aligned in a fixed width of 184, so figures placed at x 115 share a right edge at 207
    /// however many digits they have.
    /// </summary>
    private static Node Figure(string name, float size, Color? color = null) =>
        Text(name, "", size, 184, size * 1.2f, color, Anchor.Right);

    /// <summary>
    /// The text is built for any limit: 75 gives "01:15.00" and 45 gives "00:45.00". The
    /// tiempoManual flag is set only below 10 or from 60 up, so it is true for 75 and false for 45.
    /// </summary>
    private static TiempoMaxLevelComplete Limit(int seconds) =>
        new() { tiempoManual = seconds is < 10 or >= 60, tiempo = $"{seconds / 60:00}:{seconds % 60:00}.00" };
}

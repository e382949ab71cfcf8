/*
 * Builds the tutorial overlay: a shade, a panel of three objectives, a button to confirm and a
 * card with the movement hint. TutorialNivel1EstrellasController sits on the canvas and reaches
 * the pieces through their child slots. The panel is made in two passes over Icons, one for the
 * hidden rows and one for the wells behind them, and RowY keeps both passes aligned.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Screens.Tutorials;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The overlay that explains the three stars, and the hint on moving that follows it.</summary>
internal static class ObjectivesTutorial
{
    private const float RowWidth = 560;
    private const float RowHeight = 116;

    /// <summary>
    /// An icon's position here is its row number, which sets both its height through RowY and its
    /// slot, FirstObjective + row. Reordering the icons therefore changes which slot holds which
    /// picture.
    /// </summary>
    private static readonly string[] Icons = ["flag", "coin", "clock"];

    /// <summary>
    /// The pulse begins and ends at scale 1, the size the button has during the fade, so neither
    /// the change of clip nor the loop shows a jump.
    /// </summary>
    private static readonly AnimationSet ButtonEntrance = new AnimationSet(
            new Clip("fade").Opacity("", (0, 0), (0.3f, 1)).Alpha("Face", (0, 0), (0.3f, 1)),
            new Clip("pulse", loops: true).Scale("", (0, 1), (0.5f, 1.06f), (1, 1)))
        .Then("fade", "pulse");

    /// <summary>
    /// The shade goes one layer below the HUD, so it dims the level and leaves the HUD in front.
    /// </summary>
    public static Node Create() => Screen("TutorialNivel1Estrellas", Layers.Panels)
        .With(new SoundSource(Sounds.Get("effects/star")) { Volume = 0.5f }, new TutorialNivel1EstrellasController())
        .Holding(
            Tint("Shade", 0.55f).OnLayer(Layers.Hud - 1).Hidden().AsChild(TutorialNivel1EstrellasController.ShadeChild),
            Objectives().At(0, 10).Hidden().AsChild(TutorialNivel1EstrellasController.PanelChild),
            GotIt().At(0, -340).Hidden().AsChild(TutorialNivel1EstrellasController.ButtonChild),
            Hints.Card(Demos.Moving()).AsChild(TutorialNivel1EstrellasController.MoveHintChild));

    /// <summary>
    /// The wells and their empty stars are visible with the panel, while the rows start hidden. A
    /// row's full star has the same x of 220 as the empty one, so showing the row fills the star
    /// in.
    /// </summary>
    private static Node Objectives() => Box("Objectives", 0, 0).PopsIn().Holding(
    [
        Heading("Title", "", 64, 440).At(0, 262).AsChild(TutorialNivel1EstrellasController.TitleChild),
        .. Icons.Select((icon, row) => Objective(icon).At(0, RowY(row)).Hidden()
            .AsChild(TutorialNivel1EstrellasController.FirstObjective + row)),
        Box("Card", 0, 0).OnLayer(Layers.Panels - 1).Holding(
        [
            Panel("Panel", "panel", 640, 520),
            Panel("Ribbon", "ribbon-green", 590, 140).At(0, 248),
            .. Icons.Select((_, row) => Panel("Well", "well", RowWidth, RowHeight)
                .At(0, RowY(row))
                .Holding(Icon("star-empty", 92).At(220, 0))),
        ]),
    ]);

    /// <summary>
    /// Rows are 128 apart, the height plus a gap of 12, which gives 110, -18 and -146.
    /// </summary>
    private static float RowY(int row) => 110 - row * (RowHeight + 12);

    private static Node Objective(string icon) => Box("Objective", 0, 0).PopsIn().Holding(
        Text("Text", "", 33, 330, RowHeight - 24, align: Anchor.Left).At(0, -2)
            .AsChild(TutorialNivel1EstrellasController.TextChild),
        Icon(icon, 84).At(-222, 0).Sways(),
        Icon("star", 92).At(220, 0));

    /// <summary>
    /// The label starts empty and is filled later.
    /// </summary>
    private static Node GotIt()
    {
        var button = new BotonTutorialNivel1EstrellasController();
        var body = Buttons.Pill(BotonTutorialNivel1EstrellasController.ButtonName, ButtonColor.White, "", 380, 112);
        // Tints the lower part alone and leaves the face white. The lookup depends on the name
        // Base that Buttons gives to the part under the face of a pill.
        body.Child("Base").Get<Image>().Color = Color.Bytes(0, 220, 110);
        return body
            .Bound(button, button.TocandoBotonEntendido, button.BotonEntentidoTocado)
            .With(new KeyTarget(GameKeys.Enter))
            .Animated(ButtonEntrance);
    }
}

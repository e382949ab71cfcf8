/*
 * Builds the rating dialog on its own canvas, with RateController at the root and the changing
 * pieces on its slots. Backdrop and prompt are separate children because one fades while the other
 * opens and closes. The prompt holds both of its states at once: the question with the rate and
 * later buttons, and the hidden thanks with the ok button. Showing and hiding pieces is then
 * enough to pass from one to the other.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game;
using Brinco.Game.Screens.Rating;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The prompt that asks for a rating after a boss.</summary>
internal static class RatePrompt
{
    /// <summary>From the middle to each button. The ok button takes the place of the rate button.</summary>
    private const float ButtonSpacing = 136;

    public static Node Create() => Screen("CanvasRate", Layers.Dialogs).With(new RateController()).Holding(
        Backdrop().FadesIn().Hidden().AsChild(RateController.ShadeChild),
        Prompt().OpensAndCloses().Hidden().AsChild(RateController.PanelChild));

    /// <summary>Opaque, since the level-complete panel would peep out all round the prompt.</summary>
    private static Node Backdrop() => new("Backdrop")
    {
        new Image { Color = Color.Hex(0x55379B) },
        new PointerTarget(),
        Picture("Rays", "ui/effects/rays", 5, Palette.Purple with { A = 0.55f }).At(0, 200).Turns(),
    };

    /// <summary>
    /// The five stars form a shallow arch: i runs from -2 to 2, so x goes from -188 to 188 in steps
    /// of 94 and y is -16, -4, 0, -4, -16. Thanks lies across the area of the heading and body, so
    /// it starts hidden.
    /// </summary>
    private static Node Prompt() => Panel("Prompt", "panel-purple", 640, 640).At(0, -30).Holding(
        Box("Heart", 0, 0).At(0, 322).Pulses().Holding(Icon("heart", 170)),
        Rabbit.Figure(face: "face-joy", cheers: true).At(-205, 312).Scaled(1.05f).Sways(),
        Box("Stars", 0, 0).At(0, 180).Holding(
            [.. Enumerable.Range(-2, 5).Select(i => Icon("star", 88).At(i * 94, -4 * i * i).Sways())]),
        Heading("Heading", "", 46, 550, Palette.Gold).At(0, 78).AsChild(RateController.Heading),
        Text("Body", "", 31, 530, 180).At(0, -58).AsChild(RateController.Body),
        Box("Thanks", 520, 220)
            .With(new Label("", 66) { Color = Palette.Gold, Outline = Palette.Ink, Depth = 0.07f })
            .At(0, -20)
            .PopsIn()
            .Hidden()
            .AsChild(RateController.Thanks),
        Box("Buttons", 0, 0).At(0, -218).Holding(
            Rate().At(ButtonSpacing, 0).AsChild(RateController.Rate),
            Close(BotonCerrarRateController.Later, ButtonColor.Blue).At(-ButtonSpacing, 0),
            Close(BotonCerrarRateController.Ok, ButtonColor.Green).At(ButtonSpacing, 0).PopsIn().Hidden()
                .AsChild(RateController.Ok)).AsChild(RateController.ButtonRow));

    /// <summary>
    /// Has no key of its own, unlike the close buttons, so Enter and Back never choose to rate. The
    /// application id is read from the settings when the prompt is built.
    /// </summary>
    private static Node Rate()
    {
        var rate = new BotonRateController(SettingsFile.Current.ApplicationId);
        return Buttons.Pill(BotonRateController.ButtonName, ButtonColor.Green, "", 256)
            .Bound(rate, rate.TocandoBotonRate, rate.BotonRateTocado);
    }

    /// <summary>
    /// Later and ok share one component class and one button name, and tipo is what tells them
    /// apart. Both answer to Back as well as Enter.
    /// </summary>
    private static Node Close(int tipo, ButtonColor color)
    {
        var close = new BotonCerrarRateController { tipo = tipo };
        // Beside the later button, Enter takes the ok.
        var enterPriority = tipo == BotonCerrarRateController.Ok ? 1 : 0;
        return Buttons.Pill(BotonCerrarRateController.ButtonName, color, "", 256)
            .Bound(close, close.TocandoBotonCerrarRate, close.BotonCerrarRateTocado)
            .With(new KeyTarget(GameKeys.Enter, enterPriority), new KeyTarget(GameKeys.Back));
    }
}

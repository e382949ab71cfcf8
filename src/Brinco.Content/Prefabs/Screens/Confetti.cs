/*
 * Builds the screen that holds two hidden particle emitters, a rain as wide as the canvas and a
 * burst near the middle. Both styles are copies of one paper style and change only how the pieces
 * are thrown.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Screens;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The paper that flies when a level is complete: a steady rain, and one burst.</summary>
internal static class Confetti
{
    /// <summary>
    /// Must stay above the two styles below: static fields are set in the order of the text, and
    /// both copy this one.
    /// </summary>
    private static readonly ParticleStyle Paper = new(
        Sprites.Get("ui/effects/confetti-strip"),
        Sprites.Get("ui/effects/confetti-dot"),
        Sprites.Get("ui/effects/confetti-curl"))
    {
        Size = (22, 38),
        Rotation = (0, 360),
        Spin = (-320, 320),
        Colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Orange, Palette.Purple, Color.White],
        Fade = (0, 0.2f),
        InRealTime = true,
    };

    /// <summary>
    /// At 14 pieces a second that live about 6 seconds, some 84 are in the air at once. They fall
    /// within 15 degrees of straight down.
    /// </summary>
    private static readonly ParticleStyle Rain = Paper with
    {
        Rate = 14,
        Area = new Vector2(Canvas.Width, 0),
        Life = (5, 7),
        Speed = (170, 280),
        Direction = (255, 285),
    };

    private static readonly ParticleStyle Burst = Paper with
    {
        Burst = 110,
        Life = (1.8f, 3),
        Speed = (300, 1500),
        Gravity = 520,
        Drag = 2.2f,
    };

    public static Node Create() => Screen(LevelCompleteReveal.ConfettiName, LevelCompletePanel.ConfettiLayer).Holding(
        Box("Rain", 0, 0, Anchor.Top).At(0, 30).With(new ParticleEmitter(Rain) { PlayWhenShown = true }).Hidden()
            .AsChild(LevelCompleteReveal.ConfettiRain),
        Box("Burst", 0, 0).At(0, 120).With(new ParticleEmitter(Burst)).Hidden()
            .AsChild(LevelCompleteReveal.ConfettiBurst));
}

/*
 * Builds the disc buttons for going home, repeating a level and moving to the next one. A body
 * from Buttons.Disc gets its component and press and release handlers through Bound, then a key
 * target for the same action. Entrance wraps such a button in a hidden holder, so the pop-in runs
 * on the holder and leaves the button's own pulse undisturbed.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game;
using Brinco.Game.Screens;
using Brinco.Game.Screens.Victory;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The buttons that leave a level, each with its keys.</summary>
internal static class LevelButtons
{
    /// <summary>
    /// The icon needs a track of its own beside the face's. Its path ends in the icon name that
    /// Home passes to Disc, so the two must change together.
    /// </summary>
    private static readonly AnimationSet FaceFade = new(new Clip("fade")
        .Alpha("Face", (0, 0), (0.4f, 1))
        .Opacity("Face/home", (0, 0), (0.4f, 1)));

    public static Node Home(float size, Vector2? anchor = null)
    {
        var home = new BotonMenuController();
        return Buttons.Disc(BotonMenuController.ButtonName, ButtonColor.Blue, "home", size, anchor)
            .Bound(home, home.TocandoBotonVolverMenu, home.BotonVolverMenuTocado, "back")
            .With(new KeyTarget(GameKeys.Back))
            .Animated(FaceFade);
    }

    /// <summary>
    /// Takes the component from the caller, so screens with different retry behaviour share one
    /// look and key.
    /// </summary>
    public static Node Retry(RetryButton retry, ButtonColor color, float size) =>
        Buttons.Disc(RetryButton.ButtonName, color, "retry", size)
            .Bound(retry, retry.TocandoBotonRepetirLevel, retry.BotonRepetirLevelTocado)
            .With(new KeyTarget(GameKeys.Retry));

    public static Node Next(float size)
    {
        var next = new BotonSiguienteLevelCompleted();
        return Buttons.Disc(BotonSiguienteLevelCompleted.ButtonName, ButtonColor.Green, "next", size)
            .Bound(next, next.TocandoBotonSiguienteLevel, next.BotonSiguienteLevelTocado)
            .With(new KeyTarget(GameKeys.Enter))
            .Pulses();
    }

    /// <summary>A hidden holder that springs up with its content, which may have a movement of its own.</summary>
    public static Node Entrance(string name, params ReadOnlySpan<ChildSlot> content) =>
        Box(name, 0, 0).Holding(content).PopsIn().Hidden();
}

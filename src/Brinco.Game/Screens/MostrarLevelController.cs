/*
 * Writes the level's title as the banner starts, and takes the banner away when
 * IniciarQuitarMostrarLevel is called. That call starts two independent routines, which wait and
 * then move the title to the right and the backdrop upwards. Both only move their nodes and leave
 * them active.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens;

/// <summary>The banner that names a level as it starts, and then slides away.</summary>
public sealed class MostrarLevelController : Component
{
    public const string CanvasName = "CanvasMostrarLevel";

    /// <summary>The banner's place among the children of its canvas.</summary>
    public const int BannerChild = 0;

    public const int BackdropChild = 0;
    public const int TitleChild = 1;

    public void IniciarQuitarMostrarLevel()
    {
        Run(QuitarTextoLevel(Node.Child(TitleChild)));
        Run(QuitarFondoLevel(Node.Child(BackdropChild)));
    }

    /// <summary>"World 3-7", in the player's language.</summary>
    internal static string TitleOf(GameControl control) => $"{LocalizationGame.textoWorld1} {control.index}";

    protected override void OnStart()
    {
        // Without a GameControl the label keeps the text it has.
        if (Find<GameControl>() is { } control)
            Node.Child(TitleChild).Get<Label>().Text = TitleOf(control);
    }

    /// <summary>
    /// Flattens the title to 0.6 of full height, then moves it 100 units a step: from X 0 it takes
    /// 7 steps to reach 700.
    /// </summary>
    private static Routine QuitarTextoLevel(Node title)
    {
        yield return Wait.Seconds(1.55f);
        title.LocalScale = title.LocalScale with { Y = 0.6f };
        while (title.LocalPosition.X < 700)
        {
            title.LocalPosition += new Vector2(100, 0);
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>
    /// Sets off 0.1 seconds after the title. From Y 0 it takes 9 steps of 15 and stops at 135, the
    /// first value not below 130.
    /// </summary>
    private static Routine QuitarFondoLevel(Node backdrop)
    {
        yield return Wait.Seconds(1.65f);
        while (backdrop.LocalPosition.Y < 130)
        {
            backdrop.LocalPosition += new Vector2(0, 15);
            yield return Wait.Seconds(0.01f);
        }
    }
}

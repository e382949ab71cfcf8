/*
 * Builds three separate pieces for the main menu: the pair of mode buttons, the note that a closed
 * hero mode shows, and the notice with a crown as its prize. Each piece carries its own
 * controllers, and the parts they work with are marked by child keys that those controllers
 * declare.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game;
using Brinco.Game.Menus.Modes;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>What the main menu has for the two game modes.</summary>
public static class GameModes
{
    /// <summary>
    /// The labels start empty, and each side is bound to its own controller.
    /// </summary>
    public static Node Switch()
    {
        // Both are made before the tree, since Bound takes a controller along with its two
        // handlers.
        var normal = new BotonModoNormalController();
        var hero = new BotonModoHeroController();
        return Screen("CanvasModos", Layers.Hud).Holding(
            Side("BotonModoNormal", -126).Bound(normal, normal.TocandoBotonModoNormal, normal.BotonModoNormalTocado),
            Side("BotonModoHero", 126).Bound(hero, hero.TocandoBotonModoHero, hero.BotonModoHeroTocado));
    }

    /// <summary>Takes the title's place while the hero mode is chosen but closed.</summary>
    public static Node ClosedNote() => Panel("ModoHeroeBloqueado", "panel-dark", 640, 230, Logo.Place)
        .With(new TextoModoHeroeBloqueadoController()).At(0, -24).PopsIn().Hidden().Holding(
            Text("Text", "", 30, 430, 144, Color.White).At(70, 4).AsChild(TextoModoHeroeBloqueadoController.TextChild),
            Picture("Padlock", "menus/map/padlock", 0.55f).At(-216, 8).Sways());

    /// <summary>
    /// The shade is the panel's sibling here, with a key of its own, and Behind lowers its drawing
    /// order by 2. The rays go one step back in the same way, so that the crown stands before them.
    /// Enter presses the only button.
    /// </summary>
    public static Node Notice()
    {
        var close = new BotonCerrarAvisoModoHeroeController();
        return Screen("CanvasAvisoModoHeroe", Layers.Dialogs).With(new CompruebaModoHeroeDesbloqueado()).Holding(
            Shade().FadesIn().Hidden().Behind(2).AsChild(CompruebaModoHeroeDesbloqueado.BackdropChild),
            Panel("Panel", "panel-dark", 620, 480).At(0, -40).OpensAndCloses().Holding(
                Box("Prize", 0, 0, Anchor.Top).Holding(
                    Picture("Rays", "ui/effects/rays", 1.3f, Palette.Gold).Turns().Behind(),
                    Picture("Crown", "menus/map/crown", 2.2f).At(0, 10).Sways()),
                Text("Text", "", 38, 520, 200, Color.White).At(0, 40)
                    .AsChild(CompruebaModoHeroeDesbloqueado.PanelTextChild),
                Buttons.Pill("BotonEntendido", ButtonColor.Green, "", 260).At(0, -132)
                    .With(new KeyTarget(GameKeys.Enter))
                    .Bound(close, close.TocandoCerrarBotonAviso, close.BotonCerrarAvisoTocado))
                .AsChild(CompruebaModoHeroeDesbloqueado.PanelChild));
    }

    /// <summary>
    /// At -126 and 126 the two pills, 236 wide, leave 16 between them. The anchor is 8.5% of the
    /// parent's height.
    /// </summary>
    private static Node Side(string name, float x) =>
        Buttons.Pill(name, ButtonColor.White, "", 236, 92, MenuParts.AtHeight(0.085f)).At(x, 0).Inked(38);
}

/*
 * Builds the main menu as one list of top-level nodes, mostly from prefabs. The title, the closed
 * note and the play button are marked with the child slots of ModeButton, though they sit in
 * different canvases. The play button is put together here, from two sliced images, an icon and a
 * caption per language.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs;
using Brinco.Content.Prefabs.Menus;
using Brinco.Content.Prefabs.UI;
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Menus;
using Brinco.Game.Menus.Modes;
using Brinco.Game.Menus.Navigation;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Scenes;

/// <summary>The main menu: the title, the rabbit on his island, play, the game modes and the options.</summary>
public static class MainMenuScene
{
    public static IEnumerable<Node> Build() =>
    [
        .. Services.Create(GameControl.MainMenuName),
        new Node("Main Camera") { new Camera { Size = 12 } },
        Wallpaper.Create(),
        Mascot.OnIsland().PopsIn(),
        Screen("CanvasTitulo", Layers.Hud).Holding(
            Logo.Create(Logo.Place).AsChild(ModeButton.TitleChild),
            GameModes.ClosedNote().AsChild(ModeButton.ClosedNoteChild)),
        Screen("CanvasBotonJugar", Layers.Hud).Holding(PlayButton().AsChild(ModeButton.CanvasButtonChild)),
        GameModes.Switch(),
        MenuParts.TotalStars(),
        OptionsPanel.Create(),
        CreditsPanel.Create(),
        GameModes.Notice(),
        ConsentDialog.Create(),
    ];

    private static Node PlayButton()
    {
        var play = new BotonJugarController();
        // Makes one hidden caption per entry, and the entry's index picks its slot: index 2 goes
        // to FirstLabelChild + 2. Reordering MenuTexts.Play therefore moves captions to other
        // slots.
        var labels = MenuTexts.Play.Select((text, language) =>
            Heading(text, text, 66, 260).At(44, 6).Hidden().AsChild(BotonJugarController.FirstLabelChild + language));
        // The pulse is on the outer box, so face, base, icon and captions swell as one. The base
        // sits 14 lower, behind the face.
        return Box("BotonJugar", 440, 140, MenuParts.AtHeight(0.245f))
            .With(LargePill("face"))
            .Holding([.. labels])
            .Holding(
                Icon("play", 84).At(-142, 6),
                new Node("Base") { LargePill("base") }.At(0, -14).Behind())
            .Bound(play, play.TocandoBotonJugar, play.BotonJugarTocado)
            .With(new FreshKeyTarget(GameKeys.Enter))
            .Pulses();
    }

    private static Image LargePill(string part) =>
        new(Sprites.Get($"ui/buttons/pill-green-{part}"), Fill.Sliced) { ArtScale = 1.3f };
}

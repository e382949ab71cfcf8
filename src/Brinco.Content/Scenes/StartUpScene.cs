/*
 * Builds the opening scene from services, a camera, a canvas of splash pieces and the consent
 * dialog. PrimeraVezController is tied to its parts in two ways: it is handed the cover image
 * directly, while the name box and the waiting picture are marked with its child slots. The
 * waiting picture starts hidden.
 */
using Brinco.Content.Prefabs;
using Brinco.Content.Prefabs.Menus;
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Core.StartUp;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Scenes;

/// <summary>The first scene: the splash and, until it has been answered, the consent question.</summary>
public static class StartUpScene
{
    public static IEnumerable<Node> Build()
    {
        // Shared by the controller's field and the FondoSuperior node, so the controller holds the
        // image that is in the scene. It has the colour of the camera's background.
        var cover = new Image { Color = Services.FadeColor };
        return
        [
            .. Services.LongLived(),
            Services.Advertising(),
            new Node("Main Camera") { new Camera { Background = Services.FadeColor } },
            new Node("PrimeraVez") { new PrimeraVezController { fondoSuperior = cover } },
            Screen("CanvasDeveloper", Layers.Hud).Holding(
                new Node("Fondo"),
                Box("Nombre", 0, 0).At(0, -150).With(new NombreController())
                    .Holding(Text("Caption", "", 32, 600, 44, Palette.Purple).AsChild(NombreController.TextChild))
                    .AsChild(PrimeraVezController.FirstSplashChild),
                Box("Autor", 0, 0).Holding(
                    Picture("Emblem", "menus/options/emblem").At(0, 110).PopsIn(),
                    Heading("Maker", "", 54, 640, Palette.Cream).At(0, -212).Saying(MenuTexts.Maker)),
                new Node("FondoSuperior") { cover },
                new Node("Espera").FadesIn().Hidden().Holding(Wallpaper.Create(), Logo.Create(Logo.Place))
                    .AsChild(PrimeraVezController.AfterSplashChild)),
            ConsentDialog.Create(),
        ];
    }
}

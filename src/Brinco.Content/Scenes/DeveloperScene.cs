/*
 * Builds the node tree of a test screen with buttons for ad calls, the frame rate, consent and
 * each level. Build makes the components first, because its buttons call methods on those very
 * instances, then returns the top-level nodes in a list. AdTests, ConsentButton and LevelButton
 * each make their own part; Body shapes the larger pills, and Button adds an action to them.
 */
using Brinco.Content.Prefabs;
using Brinco.Content.Prefabs.Menus;
using Brinco.Content.Prefabs.Player;
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Core;
using Brinco.Game.Core.Ads;
using Brinco.Game.Core.Display;
using Brinco.Game.Menus;
using Brinco.Game.Menus.Navigation;
using Brinco.Game.Menus.Options;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Scenes;

/// <summary>For developers only: ad tests, the frame rate, the screen's class, a playpen and every level.</summary>
public static class DeveloperScene
{
    /// <summary>
    /// Also the key under which SceneCatalog finds this scene, and the heading shown on it, so a
    /// new value changes both.
    /// </summary>
    public const string Name = "Developer";

    public static IEnumerable<Node> Build()
    {
        var readOut = Heading("Fps", "", 34, 200, Palette.Gold, Anchor.TopRight).At(-110, -44);
        // The component gets the label of the very node that the panel holds below; a second
        // heading would leave it with a label that is not on the screen.
        var fps = new ShowFps { fpsText = readOut.Get<Label>() };
        var loaders = new MenuNiveles();
        var panel = Screen("CanvasPruebas", Layers.Hud).With(fps, loaders);
        return
        [
            .. Services.Create(Name),
            Services.Advertising(),
            new Node("Main Camera")
            {
                new Camera { Background = Color.Hex(0x4a3a73) },
                new CompruebaDispositivo(),
                Playpen.Follower(),
            },
            .. Playpen.Create(),
            Screen("CanvasTipoMovil", Layers.Hud)
                .Holding(Heading("Class", "", 34, 200, null, Anchor.TopLeft).At(110, -44)
                    .AsChild(CompruebaDispositivo.CaptionChild)),
            panel.Holding(
                readOut,
                Box("Title", 0, 0, Anchor.Top).At(0, -44)
                    .Holding(Heading("Word", Name, 40, 280).With(new LetrasAnimacionVibrar { cantidad = 1.5f })),
                AdTests().At(0, 340),
                Button("Frame rate", ButtonColor.Purple, fps.VisibleInvisible).At(-226, 150),
                Button("Main menu", ButtonColor.Purple, loaders.CargarMenuPrincipal).At(226, 150),
                Box("Levels", 0, 0).At(0, 40).Holding([.. LevelId.All.Select(id => LevelButton(id, loaders))])),
            ConsentButton(),
            ConsentDialog.Create(),
        ];
    }

    private static Node AdTests()
    {
        var tests = new BotonesPruebaAds();
        return Box("BotonesPruebaAds", 0, 0).With(tests).Holding(
            Button("Request banner", ButtonColor.Blue, tests.RequestBanner).At(-226, 0),
            Button("Request interstitial", ButtonColor.Blue, tests.RequestInterstitial),
            Button("Request video", ButtonColor.Blue, tests.RequestRewardedVideo).At(226, 0),
            Button("Fail next load", ButtonColor.Orange, tests.FailNextLoad).At(-226, -90),
            Button("Show interstitial", ButtonColor.Green, tests.ShowInterstitial).At(0, -90),
            Button("Show video", ButtonColor.Green, tests.ShowRewardedVideo).At(226, -90));
    }

    /// <summary>No ad loads until the consent question has been answered.</summary>
    private static Node ConsentButton()
    {
        var privacy = new BotonOpcionesPrivacyPolicyController();
        return Screen("CanvasPrivacidad", Layers.Hud).Holding(
            Body("BotonPrivacyPolicy", "Consent", ButtonColor.Purple).At(0, 150)
                .Bound(privacy, privacy.TocandoBotonPrivacyPolicy, privacy.BotonPrivacyPolicyTocado));
    }

    private static Node Button(string text, ButtonColor color, Action action) => Body(text, text, color).Calls(action);

    /// <summary>
    /// Leaves out the action and takes a separate name, so that the consent button can be bound to
    /// a controller instead.
    /// </summary>
    private static Node Body(string name, string text, ButtonColor color) =>
        Buttons.Pill(name, color, text, 300).Scaled(0.72f);

    private static Node LevelButton(LevelId id, MenuNiveles loaders)
    {
        // Counts the worlds listed before this one, so the row follows the place in GameWorlds.All
        // and not the world's number.
        var row = GameWorlds.All.TakeWhile(world => world != id.World).Count();
        // Level 6 is in the middle of its row, at x 0. Level 8 of the third world listed gets x (8
        // - 6) * 63 = 126 and y -2 * 48 = -96.
        return Buttons.Pill(id.SceneName, ButtonColor.White, $"{id.World}-{id.Level}", 150).Inked(42).Scaled(0.4f)
            .At((id.Level - 6) * 63, -row * 48)
            .Calls(() => loaders.CargarLevel(id.World, id.Level));
    }
}

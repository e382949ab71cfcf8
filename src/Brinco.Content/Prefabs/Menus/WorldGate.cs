/*
 * Builds the screen that covers a locked world, or nothing if the world has no entry in
 * StarsNeeded. The same star count goes to the checking component and to the printed number, so
 * the two agree. Create makes two variants of one Notice, a light one that is shown and a dark one
 * that starts hidden, each under its own child key of the component. Each variant brings its own
 * shade, chains and ribbon, so either can stand alone.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Menus.LevelSelect;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The chained panel that stands in the place of a locked world's levels.</summary>
public static class WorldGate
{
    /// <summary>
    /// A missing key means an open world, so a new world that should be locked needs its entry
    /// here.
    /// </summary>
    private static readonly Dictionary<int, int> StarsNeeded =
        new() { [2] = 8, [3] = 25, [4] = 45, [5] = 65, [6] = 85 };

    /// <summary>Null for a world that is open from the start.</summary>
    public static Node? Create(int world) => StarsNeeded.TryGetValue(world, out var stars)
        ? Screen("CanvasMundoBloqueado", Layers.Hud)
            .With(new CompruebaMundoDesbloqueado { mundo = world, estrellas = stars })
            .Holding(
                Notice("Cerca", world, stars, "panel", Palette.Ink, shade: 0.25f)
                    .AsChild(CompruebaMundoDesbloqueado.NearPanelChild),
                Notice("Lejos", world, stars, "panel-dark", Color.White, shade: 0.5f).Hidden()
                    .AsChild(CompruebaMundoDesbloqueado.FarPanelChild))
        : null;

    /// <summary>
    /// A one-digit count, as in world 2 with 8, moves star and number 22 units to the right, which
    /// keeps the pair looking centred. The texts made empty here are reached through their child
    /// keys.
    /// </summary>
    private static Node Notice(string name, int world, int stars, string panel, Color ink, float shade) =>
        new Node(name).Holding(
            Text("Requiere", "", 40, 420, 56, ink).At(0, 60).AsChild(CompruebaMundoDesbloqueado.StarsNeededTextChild),
            Icon("star", 112).At(stars < 10 ? -40 : -62, -30).Pulses(),
            Heading("Estrellas", $"{stars}", 84, 140, Palette.Gold).At(stars < 10 ? 96 : 74, -34).AlignedLeft(),
            Text("MundoAnterior", "", 28, 420, 84, ink).At(0, -142)
                .AsChild(CompruebaMundoDesbloqueado.PreviousWorldTextChild),
            Picture("Padlock", "menus/map/padlock", 0.7f).At(0, 196).Sways(),
            Panel("Panel", panel, 520, 420).At(0, -24).Behind(),
            Chain(32).Behind(2),
            Chain(-32).Behind(2),
            Tint("Shade", shade).Behind(3),
            WorldCaption.Ribbon(world));

    private static Node Chain(float degrees) =>
        Box("Chain", 1080, 60).With(new Image(Sprites.Get("menus/map/chain"), Fill.Tiled)).At(0, -24).Turned(degrees);
}

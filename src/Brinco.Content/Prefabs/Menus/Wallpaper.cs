/*
 * Builds the main menu's backdrop as one screen node on the sky layer. Create puts together the
 * chequered grid from CellAt, the rays, four clouds from Cloud, the sparkles and a tiled bank
 * along the bottom. After that the looping clips and the particle emitter do the moving. Grid,
 * tile size and drift all hang on Cell, so they change together.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Menus.Modes;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>What lies behind the main menu: a drifting pattern in the game mode's colours, rays and clouds.</summary>
public static class Wallpaper
{
    private const float Cell = 200;
    /// <summary>
    /// Six by twelve cells of 200 make a centred grid of 1200 by 2400. At either end of the drift,
    /// 100 off centre, it still reaches 500 to each side and 1100 up and down.
    /// </summary>
    private const int Columns = 6;
    private const int Rows = 12;

    // One cell along the diagonal brings the chequered pattern back onto itself.
    private static readonly AnimationSet Drift = new(new Clip("drift", loops: true)
        .Eased(Ease.Linear).Position("", (0, -Cell / 2, -Cell / 2), (8, Cell / 2, Cell / 2)));

    /// <summary>
    /// The bank is two canvases wide and travels one, so it still spans the canvas at both ends.
    /// Its jump back goes unseen only if the picture's width divides the canvas width.
    /// </summary>
    private static readonly AnimationSet Roll = new(new Clip("roll", loops: true)
        .Eased(Ease.Linear).Position("", (0, Canvas.Width / 2, 0), (40, -Canvas.Width / 2, 0)));

    /// <summary>
    /// Shared by the clouds, which therefore keep one speed; the phase alone sets them apart along
    /// the way.
    /// </summary>
    private static readonly AnimationSet Sail = new(new Clip("sail", loops: true)
        .Eased(Ease.Linear).Position("", (0, 520, 0), (44, -520, 0)));

    private static readonly ParticleStyle Sparkles = new(Sprites.Get("ui/effects/sparkle"))
    {
        Rate = 7,
        HeadStart = 2,
        Area = new Vector2(680, 700),
        Life = (0.9f, 1.6f),
        Size = (14, 34),
        Speed = (6, 20),
        Direction = (70, 110),
        Fade = (0.4f, 0.5f),
        Colors = [Color.White, Palette.Cream, Palette.Gold],
    };

    public static Node Create() => Screen("CanvasFondo", Layers.Sky).Holding(
        Box("Background", 0, 0).Animated(Drift).Holding([.. Enumerable.Range(0, Columns * Rows).Select(CellAt)]),
        Picture("Rays", "ui/effects/rays", 2.6f, Color.White with { A = 0.3f }, MenuParts.AtHeight(0.58f)).Turns(),
        Cloud(height: 0.66f, scale: 0.7f, phase: 9),
        Cloud(height: 0.53f, scale: 0.5f, phase: 33),
        Cloud(height: 0.37f, scale: 0.95f, phase: 14),
        Cloud(height: 0.3f, scale: 0.6f, phase: 34),
        Box("Sparkles", 0, 0, MenuParts.AtHeight(0.66f)).With(new ParticleEmitter(Sparkles) { PlayWhenShown = true }),
        new Node("CloudBank")
        {
            new UiRect(2 * Canvas.Width, 240, Anchor.Bottom) { Pivot = Anchor.Bottom },
            new Image(Sprites.Get("menus/title/cloud-bank"), Fill.Tiled),
        }.Animated(Roll));

    private static Node CellAt(int index)
    {
        // Index 7 gives row 1, column 1: an even sum, so a carrot, at x = (1 - 2.5) * 200 = -300
        // and y = (1 - 5.5) * 200 = -900.
        var (row, column) = Math.DivRem(index, Columns);
        var motif = (row + column) % 2 == 0 ? "carrot" : "paw";

        // A tile is a little larger than its cell, so that no seam shows while it moves.
        return Box("Cell", Cell, Cell).At((column - (Columns - 1) / 2f) * Cell, (row - (Rows - 1) / 2f) * Cell).Holding(
            Picture("Tile", "menus/title/tile", 1.02f, ModeColors.Normal.Tile).Holding(
                Picture("Motif", $"menus/title/motif-{motif}", 0.9f, ModeColors.Normal.Motif)
                    .AsChild(ModeButton.MotifChild)).AsChild(ModeButton.TileChild));
    }

    private static Node Cloud(float height, float scale, float phase) =>
        Picture("Cloud", "menus/title/cloud", scale, Color.White with { A = 0.9f }, MenuParts.AtHeight(height))
            .With(new Animator(Sail) { Phase = phase });
}

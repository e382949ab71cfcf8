/*
 * Puts together a world's level-select screen: a dotted trail, one button per level, a star
 * counter, a cursor and, in the first world, a tutorial hand. Create picks the places and the
 * LevelGrid for the world, then pairs levels, places and press handlers by index. The grid finds
 * the parts of each button through the LevelGrid child keys, so those keys tie Button and Counter
 * to it. Hand and cursor are added once the canvas stands, and last of all the parts are switched
 * on or off as a whole.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game.Core;
using Brinco.Game.Menus.LevelSelect;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>A world's level buttons on a winding trail, and its star counter.</summary>
public static class WorldMap
{
    /// <summary>
    /// Eight strides need seven dots, at 1/8 to 7/8 of the way, since the buttons themselves stand
    /// on both ends.
    /// </summary>
    private const int StepsBetweenLevels = 8;

    private static readonly Color LockedFace = Color.Hex(0x8f86ad);
    private static readonly Color UnearnedStar = Color.Hex(0x6a5a94);

    // Where the levels stand: canvas units from the middle, and a share of the map's height.
    private static readonly Vector2[] ShortTrail =
        [new(-200, 0.92f), new(60, 0.98f), new(210, 0.64f), new(-100, 0.5f), new(10, 0.1f), new(230, 0.14f)];

    /// <summary>
    /// The order is the order of the levels, and the dots join each place to the next. A share
    /// slightly above 1 or below 0 lies just past the edge of the area.
    /// </summary>
    private static readonly Vector2[] LongTrail =
    [
        new(-220, 1), new(-10, 1.02f), new(200, 0.98f), new(230, 0.65f), new(10, 0.68f), new(-210, 0.665f),
        new(-230, 0.335f), new(-10, 0.35f), new(210, 0.325f), new(225, -0.01f), new(0, 0.01f),
    ];

    /// <param name="isGated">The map stays hidden until the world's gate shows it.</param>
    public static Node Create(int world, bool isGated)
    {
        // The hero world takes the long trail too. A trail needs at least as many places as the
        // world has levels, 6 on the short one and 11 on the long one, or places[i] runs out of
        // range.
        var places = world == GameWorlds.First ? ShortTrail : LongTrail;
        var grid = GridOf(world);
        // Entry i belongs to the i-th level of GameWorlds.Levels, so both must keep the same order
        // and the handlers must not be fewer.
        var presses = grid.PressHandlers;
        var canvas = Screen("CanvasNiveles", Layers.Hud).Holding(
            Area("Camino").OnLayer(Layers.Hud - 2)
                .Holding([.. places.Zip(places.Skip(1), Steps).SelectMany(steps => steps)]),
            Area("Niveles").With(new SoundSource(Sounds.Get("effects/click")), grid)
                .Holding([.. GameWorlds.Levels(world).Select((id, i) => Button(id, places[i], presses[i]))]),
            Counter());
        // Looked up by the name given to Area above, so the two strings must stay alike; the same
        // goes for the counter's name below.
        canvas.Child("Niveles").Add(world == GameWorlds.First ? Hand(places[0]) : null);

        // After the grid, which may have just opened the extra level.
        canvas.Child("EstrellasMundo").Add(Cursor(world));
        // Switches what the canvas holds and leaves the canvas node itself alone.
        foreach (var part in canvas)
            part.Active = !isGated;
        return canvas;
    }

    /// <summary>
    /// Each world has a controller class of its own. A new world must be added here, or building
    /// its map throws.
    /// </summary>
    private static LevelGrid GridOf(int world) => world switch
    {
        1 => new NivelesMundo1Controller(),
        2 => new NivelesMundo2Controller(),
        3 => new NivelesMundo3Controller(),
        4 => new NivelesMundo4Controller(),
        5 => new NivelesMundo5Controller(),
        6 => new NivelesMundo6Controller(),
        GameWorlds.Hero => new NivelesMundo101Controller(),
        _ => throw new ContentException($"World {world} has no level grid."),
    };

    /// <summary>Spans the middles of the highest and the lowest row, which spread on a taller screen.</summary>
    private static Node Area(string name) => new Node(name)
    {
        new UiRect(0, -144) { Anchors = new Rect(new Vector2(0, 0.2f), new Vector2(1, 0.88f)) },
    }.At(0, -44);

    /// <summary>
    /// X and Y have different units, but Lerp treats each on its own, so mixing them does no harm.
    /// From (-200, 0.92) to (60, 0.98), step 4 lands halfway, at (-70, 0.95).
    /// </summary>
    private static IEnumerable<Node> Steps(Vector2 from, Vector2 to) => Enumerable.Range(1, StepsBetweenLevels - 1)
        .Select(step => Vector2.Lerp(from, to, step / (float)StepsBetweenLevels))
        .Select(place => Picture("Step", "menus/map/step", 0.72f, anchor: MenuParts.AtHeight(place.Y)).At(place.X, 0));

    /// <summary>
    /// Starts in the locked look: dull face, padlock shown, stars and marker hidden. The base lies
    /// one layer under the HUD, above the trail at minus 2 and the cursor's rays at minus 3, while
    /// the stars lie one above it. Boss and extra levels get horns or a crown, and null leaves the
    /// place empty.
    /// </summary>
    private static Node Button(LevelId id, Vector2 place, Action press) =>
        Box(id.SceneName, 140, 140, MenuParts.AtHeight(place.Y)).At(place.X, 0)
            .With(new PointerTarget(press), new Animator(Entrance(id.Level)))
            .Holding(
                Box("Estrellas", 0, 0).At(0, -52).OnLayer(Layers.Hud + 1).Hidden()
                    .Holding(Star(-42, 4, 14), Star(0, -4, 0), Star(42, 4, -14))
                    .AsChild(LevelGrid.StarRowChild),
                Picture("Face", "menus/map/face", tint: LockedFace).At(0, 5).Holding(
                    Picture("Gloss", "menus/map/gloss"),
                    Heading("Number", $"{id.Level}", 56, 100).At(0, 10)).AsChild(LevelGrid.FaceChild),
                Picture("Marker", "menus/map/marker").OnLayer(ExtraLevelTutorial.Layer + 1).Hidden()
                    .AsChild(LevelGrid.MarkerChild),
                Icon("lock", 58).At(0, -52).AsChild(LevelGrid.PadlockChild),
                Picture("Base", "menus/map/base").At(0, -6).OnLayer(Layers.Hud - 1),
                id.IsBoss ? Picture("Horns", "menus/map/horns", 0.9f).At(0, 62).OnLayer(Layers.Hud - 1) : null,
                id.IsExtra ? Picture("Crown", "menus/map/crown", 0.7f).At(48, 66).Turned(-24) : null);

    /// <summary>The buttons spring up one after another.</summary>
    private static AnimationSet Entrance(int level)
    {
        // Level 3 starts at 0.06, overshoots to 1.1 at 0.18 and settles at 0.28.
        var start = level * 0.02f;
        return new(new Clip("enter").Scale("", (start, 0.6f), (start + 0.12f, 1.1f), (start + 0.22f, 1)));
    }

    private static Node Star(float x, float y, float degrees) =>
        Picture("Star", "menus/map/star", 1, UnearnedStar).At(x, y).Turned(degrees);

    private static Node Counter() => Panel("EstrellasMundo", "plate", 220, 68, Anchor.Bottom).At(0, 66).Holding(
        Icon("star", 80).At(-84, 4),
        Heading("Count", "", 38, 130).At(26, 0).AsChild(LevelGrid.CounterTextChild));

    /// <summary>
    /// An empty box that carries the component, so the rays move with whatever place it is given.
    /// </summary>
    private static Node Cursor(int world) => Box("Cursor", 0, 0).With(new NextLevelCursor(world)).Holding(
        Picture("Rays", "ui/effects/rays", 0.8f, Palette.Cream).OnLayer(Layers.Hud - 3).Turns());

    /// <summary>
    /// Sits 42 to the right of the first button and 36 below its middle. Only the icon inside is
    /// hidden, so the controller's own node stays active.
    /// </summary>
    private static Node Hand(Vector2 place) => Box("TutorialMano", 0, 0, MenuParts.AtHeight(place.Y))
        .At(place.X + 42, -36).Turned(24).OnLayer(Layers.Hud + 2).With(new TutorialManoController())
        .Holding(Icon("hand", 130).Bobs().Hidden().AsChild(TutorialManoController.HandChild));
}

using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Game;
using Brinco.Game.Bosses.SecurityCamera;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Arenas;

/// <summary>What the security camera commands: the floor, the board over it and the flashes of its end.</summary>
public static class Checkpoint
{
    private static readonly Vector2 Display = new(760, 170);

    private static readonly AnimationSet Flashing = new(new Clip("flash", loops: true)
        .Opacity("", (0, 0.15f), (0.25f, 1), (0.5f, 1), (0.8f, 0.15f)));

    /// <summary>A row of segments, a cell each. Its object is on the surface, in the middle.</summary>
    public static Node Floor(int length) =>
        new("Suelos") { Enumerable.Range(0, length).Select(i => Segment().At(i - (length - 1) / 2f, 0)) };

    /// <summary>A dark board on a gantry, which lights up with the protocol's caption.</summary>
    public static Node Board() => new Node(Jefe5CamaraController.CaptionName)
    {
        new SpriteView(Art("board")),
        new Node("Caption")
        {
            new TextoJefe5Controller(),
            new Canvas { SizeInWorld = Display },
            Widgets.Text("Text", "", 58, Display.X - 40, Display.Y, Palette.Cream)
                .AsChild(TextoJefe5Controller.TextChild),
            Widgets.Picture("Beacons", "bosses/checkpoint/alert").Animated(Flashing),
        }.FadesIn().OnLayer(Layers.Fittings + 1).Hidden().AsChild(Jefe5CamaraController.CaptionChild),
    }.OnLayer(Layers.Fittings);

    /// <summary>Two sheets of white. The one that flickers is kept faint, to spare the eyes.</summary>
    public static Node Flashes() => new("Flashes")
    {
        Sheet(Jefe5CamaraController.FlashName, Layers.Terrain - 1, opacity: 0.3f),
        Sheet(Jefe5CamaraController.WhiteOutName, Layers.Speech, opacity: 1),
    };

    private static Node Segment() => new Node("Suelo")
    {
        Part("Plate", Art("plate")),
        Part("Lamp", Art("lamp")).At(0, -0.5f),
        new Node("Glow") { new PlatPinchoReflejoController(), new SpriteView(Art("glow")) { Alpha = 0 } }.Hidden()
            .AsChild(Jefe5CamaraController.GlowOfSegment),
        new Node("Spikes", Tags.Pinchos)
        {
            new PinchoMovibleController(),
            new SpriteView(Art("spikes")),
            new BoxCollider(0.7f, 0.5f) { IsTrigger = true, Offset = new(0, 0.25f) },
        }.OnLayer(Layers.Fittings).Hidden().AsChild(Jefe5CamaraController.SpikeOfSegment),
    }.OnLayer(Layers.Elements);

    private static Node Sheet(string name, int layer, float opacity) => new Node(name) { Opacity = opacity }
        .With(new SpriteView(BlankSprite.Instance) { Size = new(60), Alpha = 0 }).OnLayer(layer);

    private static Sprite Art(string name) => Sprites.Get($"bosses/checkpoint/{name}");
}

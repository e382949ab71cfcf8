/*
 * Builds two tutorials, each a tall collider in the level paired with a hidden overlay that
 * explains a move. The controller beside the collider is handed the overlay, its box and its texts
 * through slots. The texts start empty, and the scenes come from Demos.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game.Screens.Tutorials;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The two tutorials that stop the hero. Each bars the whole height of its level.</summary>
internal static class HoldingTutorials
{
    /// <summary>How far they reach above and below their cell: past the edges of any map.</summary>
    private const float Reach = 200;

    /// <summary>
    /// The text is centred here and 290 wide, so it runs from 3 to 293 and leaves the left half of
    /// the box to the picture at -156.
    /// </summary>
    private const float TextX = 148;
    private const float TextWidth = 290;

    private static readonly AnimationSet Hovering = new(new Clip("hover", loops: true)
        .Position("Pistol", (0, 0, 0.4f), (0.8f, 0, 0.7f), (1.6f, 0, 0.4f))
        .Rotation("Pistol", (0, -6), (0.8f, 10), (1.6f, -6))
        .Alpha("Beam", (0, 0.6f), (0.8f, 1), (1.6f, 0.6f)));

    /// <summary>
    /// The ripple starts at 0.25, when the hand is pressed furthest, and is gone by 0.8. The hand's
    /// last key at 1 adds a pause before the next tap.
    /// </summary>
    private static readonly AnimationSet Tapping = new(new Clip("tap", loops: true)
        .Scale("hand", (0, 1), (0.25f, 0.82f), (0.5f, 1), (1, 1))
        .Scale("Ripple", (0.25f, 0.2f), (0.8f, 1))
        .Alpha("Ripple", (0.2f, 0), (0.25f, 1), (0.8f, 0)));

    /// <summary>
    /// The empty path means the prompt itself. Its first key is at the end of the reading time, so
    /// it stays invisible until then and fades in over 0.2 seconds. The time is the controller's
    /// own constant, which keeps the two in step.
    /// </summary>
    private static readonly AnimationSet AfterReading = new(new Clip("wait").Opacity(
        "",
        (ColliderTutorialPistolaController.ReadingSeconds, 0),
        (ColliderTutorialPistolaController.ReadingSeconds + 0.2f, 1)));

    /// <summary>
    /// The line and the instruction each carry their own scene, so showing one text brings its
    /// picture along. Their heights differ, 8 and -32, and the offsets of 0 and 40 bring both
    /// pictures to 8.
    /// </summary>
    public static Node Dash() => new("TutorialDash")
    {
        new Node("Trigger")
        {
            // It reaches 200 each way, 400 in all, so he can't pass over or under it.
            new BoxCollider(0.5f, 2 * Reach) { IsTrigger = true },
            new ColliderTutorialDashController(),
        },
        Overlay(
            Words("Line", 36, 210)
                .With(new SoundSource(Sounds.Get("effects/type")), new TextoTutorialDashController())
                .At(TextX, 8)
                .Holding(Beside(Demos.Resolve(), 0))
                .AsChild(ColliderTutorialDashController.TypedLine),
            Heading("Title", "", 60, TextWidth, Palette.Gold).At(TextX, 84).PopsIn().Hidden()
                .AsChild(ColliderTutorialDashController.Title),
            Words("Instruction", 30, 130).At(TextX, -32).Holding(Beside(Demos.Dash(), 40)).FadesIn().Hidden()
                .AsChild(ColliderTutorialDashController.Instruction),
            TapPrompt()).AsChild(HoldingTutorial.PanelChild),
    };

    /// <summary>
    /// Unlike the dash tutorial's collider, the one here isn't marked as a trigger, and its
    /// friction is zero so that he gets no hold on it. Beam and collider have the same height, so
    /// what he sees matches what he meets.
    /// </summary>
    public static Node Pistol() => new("TutorialPistola")
    {
        new Node("Pickup")
        {
            new Animator(Hovering),
            new Node("Beam")
            {
                new SpriteView(Sprites.Get("screens/pictures/beam")) { Size = new Vector2(1.8f, 2 * Reach) },
            }.OnLayer(Layers.Fittings),
            new Node("Pistol")
            {
                new Node("Rays") { new SpriteView(Sprites.Get("ui/effects/rays")) { Color = Palette.Gold } }
                    .Scaled(0.5f)
                    .Turns(),
                new Node("Picture") { new SpriteView(Sprites.Get("hero/rabbit/pistol")) },
            }.Scaled(1.7f),
            new Node("Contact")
            {
                new BoxCollider(0.6f, 2 * Reach) { Friction = 0 },
                new SoundSource(Sounds.Get("effects/unlock")) { Volume = 0.5f },
                new ColliderTutorialPistolaController(),
            },
        },
        Overlay(
            Demos.Pistol().At(-156, 8),
            Words("Explanation", 34, 210).At(TextX, 8).AsChild(ColliderTutorialPistolaController.Explanation),
            TapPrompt().Animated(AfterReading)).AsChild(HoldingTutorial.PanelChild),
    };

    /// <summary>
    /// The whole overlay is what gets shown, and the box inside has a slot of its own. The shade
    /// goes one layer below the clock and the other play displays, so it darkens the level but not
    /// them.
    /// </summary>
    private static Node Overlay(params ReadOnlySpan<ChildSlot> content) => Screen("Panel", Layers.Panels).Hidden()
        .Holding(
            Panel("Box", "panel-blue", 680, 310).At(0, 205).PopsIn().Holding(content)
                .AsChild(HoldingTutorial.BoxChild),
            Tint("Shade", 0.35f).OnLayer(Layers.Hud - 1).FadesIn());

    private static Node Words(string name, float size, float height) => Text(name, "", size, TextWidth, height);

    /// <summary>Puts a picture on the left of the box, as a child of the text that it comes and goes with.</summary>
    private static Node Beside(Node picture, float y) => picture.At(-156 - TextX, y);

    /// <summary>
    /// Tap is a box of its own because its clip finds the ripple and the hand by name beneath it,
    /// while the prompt around it can carry another animation, as the pistol's does.
    /// </summary>
    private static Node TapPrompt() => Box("Prompt", 0, 0).At(235, -160).Holding(
        KeyCap(Picture("Enter", "screens/pictures/enter", 0.85f), 76).At(-50, 0),
        Box("Tap", 0, 0).At(40, 24).Animated(Tapping).Holding(Picture("Ripple", "ui/effects/ring"), Icon("hand", 84)));
}

/*
 * Builds what a level needs for the hero apart from himself: touch buttons, gravity icon, win
 * fireworks and the pause service. Buttons makes the same three buttons in three layouts for
 * different screen shapes, all hidden at first and all served by one TouchController. Names and
 * alphas come from constants of the game classes that look for these nodes, so both sides stay in
 * step.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Core.Display;
using Brinco.Game.Player;

namespace Brinco.Content.Prefabs.Player;

/// <summary>What a level shows and holds for the hero besides himself.</summary>
public static class HeroHud
{
    /// <summary>
    /// Runs in real time, so slow motion does not slow the bursts. Following the emitter keeps them
    /// in view when the camera that carries them moves.
    /// </summary>
    private static readonly ParticleStyle Firework = HeroEffects.Twinkles with
    {
        Burst = 46,
        Life = (0.8f, 1.3f),
        Speed = (3, 9),
        Drag = 3,
        Gravity = 2.5f,
        Size = (0.35f, 0.7f),
        FollowsEmitter = true,
        InRealTime = true,
    };

    /// <summary>The movement buttons, laid out for tall, 9:16 and 3:4 screens.</summary>
    public static Node Buttons()
    {
        // Kept in a variable because each layout's jump button needs its methods as callbacks.
        var touch = new TouchController();
        return new Node("CanvasBotones")
        {
            new Canvas(),
            touch,
            new CompruebaHudBotones(),
            Layout("Tall", touch, size: 160, height: 170),
            Layout("Wide", touch, size: 156, height: 130),
            Layout("Tablet", touch, size: 120, height: 84),
        }.OnLayer(Layers.Hud);
    }

    /// <summary>
    /// Starts with an alpha of 0, so the icon is there from the beginning but unseen until its
    /// alpha is raised.
    /// </summary>
    public static Node GravityIcon() => new Node("CanvasIconoGravedad")
    {
        new Canvas(),
        new Node("Icon")
        {
            new UiRect(96, 96, Anchor.Top),
            new Image(Sprites.Get("hero/gems/gravity-icon")) { Alpha = 0 },
            new SoundSource(Sounds.Get("effects/tick")) { Volume = 0.5f },
        }.At(0, -66).AsChild(PlayerController.GravityIconChild),
    }.OnLayer(Layers.Hud);

    /// <summary>To be a child of the camera. The bursts lie within its view when it has zoomed in.</summary>
    public static Node Fireworks() => new Node("particulas")
    {
        Burst(Palette.Gold).At(-2.4f, 4.4f),
        Burst(Palette.Blue).At(2.6f, 5.2f),
        Burst(Palette.Green).At(-2.8f, 1),
        Burst(Palette.Purple).At(2.8f, 1.8f),
        Burst(Palette.Orange).At(0, 6),
    }.OnLayer(Layers.Effects);

    public static Node PauseService() => new("CheckPause") { new CheckPause() };

    /// <summary>
    /// Naming the colour twice gives it two of the three entries, against one for white.
    /// </summary>
    private static Node Burst(Color color) =>
        new("Firework") { new ParticleEmitter(Firework with { Colors = [color, color, Color.White] }) };

    /// <param name="height">Of the buttons' centres above the lower edge.</param>
    private static Node Layout(string name, TouchController touch, float size, float height)
    {
        // Thumbs are not exact: each button catches them well outside its picture, and the two arrows meet.
        var reach = new Vector2(size + 16, height * 2);
        // For "Tall", reach is 176 by 340. The arrows' centres lie at 16 + 88 = 104 and 16 + 264 =
        // 280, exactly 176 apart, so their areas meet at 192 without overlapping. Twice the height
        // makes each area begin at the lower edge. The 30 in the jump button's place is half its
        // extra width of 60, which brings its area right up to the screen's edge; change the two
        // together.
        return new Node(name)
        {
            Button("BotonLeft", "left", GameKeys.Left, Anchor.BottomLeft).At(16 + reach.X / 2, height),
            Button("BotonRight", "right", GameKeys.Right, Anchor.BottomLeft).At(16 + reach.X * 1.5f, height),
            Button("BotonJump", "jump", GameKeys.Jump, Anchor.BottomRight, extraWidth: 60)
                .With(new PointerTarget(touch.TocaSaltar, touch.SueltaSaltar))
                .At(-30 - reach.X / 2, height),
        }.Hidden();

        // The outer rectangle catches the touch and the smaller "Face" is only the picture, so
        // extraWidth enlarges the area but not what is seen.
        Node Button(string button, string arrow, Key key, Vector2 anchor, float extraWidth = 0) => new(button)
        {
            new UiRect(reach.X + extraWidth, reach.Y, anchor),
            new KeyTarget(key),
            new Node("Face")
            {
                new UiRect(size, size),
                new Image(Sprites.Get($"hero/buttons/{arrow}-face")) { Alpha = TouchController.FaceAlpha },
                new Node("Arrow")
                {
                    new Image(Sprites.Get($"hero/buttons/{arrow}")) { Alpha = TouchController.ArrowAlpha },
                }.AsChild(TouchController.ArrowChild),
            }.AsChild(TouchController.FaceChild),
        };
    }
}

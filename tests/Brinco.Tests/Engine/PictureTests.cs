/*
 * Checks what a staged application shows and what it costs: an animator driving a sprite's alpha,
 * a label fitted into its rectangle, and the memory taken by a second of frames. Each test builds
 * its scene through Probe.Stage, which starts the application at once, and then advances or draws
 * it. xUnit constructs the class anew for each test, so the draw list is shared only within one
 * test.
 */
using Brinco.Content.Art;

namespace Brinco.Tests.Engine;

public class PictureTests
{
    private readonly DrawList _list = new(GameFont.Instance);

    [Fact]
    public void AnAnimationWritesOnlyItsKeysEndsExactlyAndThenLetsGo()
    {
        var view = new SpriteView { Alpha = 0 };
        var animator = new Animator(new AnimationSet(new Clip("rest"), new Clip("fade").Alpha("", (0, 0), (0.35f, 1)))
            .Go("rest", "fade", a => a.Flag("Fade")))
        { InRealTime = true };
        var app = Probe.Stage(new Node("a") { view, animator }.At(3, 4));
        // The animator runs in real time, so slowing the game clock must not delay it: 0.35 s at
        // 60 frames a second is 21 frames. In game time the fade would take 420.
        app.Clock.Scale = 0.05f;
        animator.Set("Fade", true);
        app.Run(21);
        Assert.Equal((1, new Vector2(3, 4)), (view.Alpha, view.Node.Position));

        // The clip has ended, so a value set from outside must survive the next frame. An animator
        // that went on writing its last key would put 1 back.
        view.Alpha = 0.5f;
        app.Frame();
        Assert.Equal(0.5f, view.Alpha);
        Assert.Contains("jump", Assert.Throws<ContentException>(() => animator.Play("jump")).Message);
    }

    [Fact]
    public void TextWrapsShrinksIntoItsRectangleAndTakesColours()
    {
        var label = new Label("Herzlichen Glückwunsch! Der <color=#00FF00>Heldenmodus</color> ist da", 80);
        var node = new Node("text") { new UiRect(300, 120), label };
        Probe.Stage(new Node("canvas") { new Canvas(), node }).Draw(_list);
        var quads = _list.Quads.ToArray();

        Assert.InRange(label.FittedSize, 20, 45);
        // The centre of each quad is tested, not its corners, so a glyph may overhang the edge a
        // little.
        Assert.All(quads, quad => Assert.True(Ui.BoundsOf(node).Contains((quad.BottomLeft + quad.TopRight) / 2)));
        // Sprites are named after their characters, so the green quads, joined in drawing order,
        // must spell the tagged word without its tags.
        var green = quads.Where(quad => quad.Tint == Color.Hex(0x00FF00));
        Assert.Equal("Heldenmodus", string.Concat(green.Select(quad => quad.Sprite.Name)));
    }

    [Fact]
    public void AFrameOfAnIdleSceneAllocatesNothingOfItsOwn()
    {
        var sway = new AnimationSet(new Clip("sway", loops: true).Rotation("", (0, 0), (1, 20), (2, 0)));
        var sparks = new ParticleStyle(BlankSprite.Instance) { Rate = 30 };
        var app = Probe.Stage(
            new Node("camera") { new Camera() },
            new Node("floor") { new BoxCollider(9, 1), new SpriteView(BlankSprite.Instance) }.At(0, -1),
            new Node("hero")
            {
                new Body(),
                new CircleCollider(0.5f),
                new Node("ear") { new Animator(sway), new SpriteView(BlankSprite.Instance) },
            },
            new Node("mist")
            {
                new BoxCollider(2, 2) { IsTrigger = true },
                new ParticleEmitter(sparks) { PlayWhenShown = true },
            }.At(0, 3),
            new Node("canvas") { new Canvas(), new Node("text") { new Label("Idle", 40) } });

        // Each step of the physics library allocates a little, whatever is in the scene.
        const int LibraryBytesPerStep = 88;
        // The best of several, since the runtime itself allocates now and then as it optimises the code.
        Assert.InRange(Enumerable.Range(0, 5).Min(_ => BytesInASecond(app)), 0, 50 * LibraryBytesPerStep);
    }

    private long BytesInASecond(App app)
    {
        long before = 0;
        // The 120 frames below zero warm up caches and buffers. Only the 60 from frame 0 on are
        // measured, with 50 physics steps among them.
        for (var frame = -120; frame < 60; frame++)
        {
            if (frame == 0)
                before = GC.GetAllocatedBytesForCurrentThread();
            app.Frame();
            app.Draw(_list);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

/*
 * Builds the finish gate as one node that holds the trigger, the picture and the sounds of the
 * level's completion. Create starts from RevealSounds, so the goal itself is the audio holder,
 * then adds the trigger and the gate to it. RevealSounds can also be called alone where those
 * sounds are needed without a gate.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game.Screens;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The finish gate.</summary>
public static class Goal
{
    /// <summary>How far the trigger reaches under an open sky: more than any spring or barrel throws.</summary>
    private const float Reach = 16;

    /// <summary>
    /// Half a cell below the origin; both the trigger and the gate stand on it.
    /// </summary>
    private const float Floor = -0.5f;

    /// <summary>
    /// The path starts at Top, which has an animator of its own, and not at the gate.
    /// </summary>
    private static readonly AnimationSet Waving = new(new Clip("wave", loops: true)
        .Frames("Pole/Flag", 0.6f, [.. Enumerable.Range(0, 4).Select(frame => Art($"flag-{frame}"))]));

    private static readonly AnimationSet Inviting = new(new Clip("invite", loops: true)
        .Alpha("Glow", (0, 0.55f), (1, 1), (2, 0.55f))
        .Scale("Bunting", (0, 1, 1), (1, 1, 0.86f), (2, 1, 1))
        .Rotation("Emblem", (0, -7), (1, 7), (2, -7)));

    /// <summary>
    /// The glints rise straight up. At 7 a second and about 1.5 seconds of life, some ten are seen
    /// at once.
    /// </summary>
    private static readonly ParticleStyle Glints = new(Sprites.Get("ui/effects/sparkle"))
    {
        Rate = 7,
        Area = new Vector2(1.9f, 0.6f),
        Life = (1.2f, 1.8f),
        Speed = (0.9f, 1.6f),
        Direction = (90, 90),
        Size = (0.2f, 0.42f),
        Colors = [Color.White, Palette.Gold],
        Fade = (0.2f, 0.5f),
    };

    /// <summary>Its origin is the centre of a cell that stands on the floor.</summary>
    /// <param name="headroom">From the floor to the ceiling, where the trigger ends: a road may pass overhead.</param>
    public static Node Create(float headroom = Reach)
    {
        // A headroom of 4 puts the trigger's middle at 1.5, so it spans -0.5 to 3.5; one of 20 is
        // cut to 16 and it ends at 15.5. The offset must change with the height to keep the lower
        // end on the floor. The picture of the gate stays the same size.
        var height = MathF.Min(headroom, Reach);
        var goal = RevealSounds("ColiderNivelCompletado");
        goal.Add(new ColliderNivelCompletado());
        goal.Add(new BoxCollider(0.5f, height) { IsTrigger = true, Offset = new Vector2(0, Floor + height / 2) });
        goal.Add(Gate().At(0, Floor));
        return goal.OnLayer(Layers.Elements);
    }

    /// <summary>An audio holder for <see cref="LevelCompleteReveal"/>.</summary>
    public static Node RevealSounds(string name) => new(name)
    {
        new Node("Fanfare") { new SoundSource(Sounds.Get("effects/fanfare")) }.AsChild(LevelCompleteReveal.Fanfare),
        new Node("Cheer") { new SoundSource(Sounds.Get("effects/cheer")) }.AsChild(LevelCompleteReveal.Cheer),
    };

    /// <summary>
    /// Glow, Bunting and Emblem must remain direct children under these names, as the inviting clip
    /// finds them by path. The flag's order of -1 puts it behind its pole.
    /// </summary>
    private static Node Gate() => new("Gate")
    {
        new Animator(Inviting),
        new Node("Glow") { new SpriteView(Art("glow")) },
        new Node("Glints") { new ParticleEmitter(Glints) { PlayWhenShown = true } }.At(0, 0.4f),
        new Node("Top")
        {
            new Animator(Waving),
            new Node("Pole")
            {
                new SpriteView(Art("pole")),
                new Node("Flag") { new SpriteView(Art("flag-0")) { Order = -1 } }.At(0, 0.75f),
            },
        }.At(0, 5.15f),
        new Node("Bunting") { new SpriteView(Art("bunting")) }.At(0, 3.35f),
        new Node("Arch") { new SpriteView(Art("gate")) },
        new Node("Emblem") { new SpriteView(Art("emblem")) }.At(0, 4.65f),
    };

    private static Sprite Art(string name) => Sprites.Get($"screens/goal/{name}");
}

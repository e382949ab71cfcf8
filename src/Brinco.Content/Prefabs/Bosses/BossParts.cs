using Brinco.Content.Art;
using Brinco.Game;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>Pieces and movements that the bosses' figures have in common.</summary>
public static class BossParts
{
    public static readonly ParticleStyle Steam = Bursts.Puffs with
    {
        Burst = 0,
        Rate = 5,
        Area = default,
        Life = (0.8f, 1.2f),
        Speed = (1, 1.6f),
        Direction = (85, 110),
        Drag = 0,
        Size = (0.2f, 0.3f),
        EndSize = 2.5f,
        Colors = [Color.White with { A = 0.7f }],
        Fade = (0.1f, 0.7f),
    };

    private static readonly ParticleStyle Cloud = Bursts.Puffs with
    {
        Burst = 22,
        Area = new(1.4f),
        Life = (0.5f, 0.9f),
        Speed = (3, 8),
        Drag = 4,
        Size = (0.9f, 1.5f),
    };

    private static readonly ParticleStyle Shock = Bursts.Ring with { Size = (2, 2), EndSize = 5 };

    private static readonly ParticleStyle Stars = Bursts.Shards with
    {
        Sprites = [Sprites.Get("bosses/shared/star")],
        Burst = 7,
        Speed = (6, 10),
        Size = (0.4f, 0.6f),
    };

    private static readonly ParticleStyle Scuff = Bursts.Puffs with
    {
        Burst = 0,
        Rate = 22,
        Area = new(0.5f, 0.1f),
        Direction = (100, 170),
        Size = (0.35f, 0.65f),
    };

    private static readonly AnimationSet Flicker = new(new Clip("flicker", loops: true)
        .Scale("", Squash(0.9f, 0.14f, 3))
        .Rotation("", Swing(0.9f, -5, 5, 2)));

    private static readonly AnimationSet Circling = new(new Clip("circle", loops: true)
        .Position("", (0, -0.7f, 0), (0.3f, 0.7f, 0), (0.6f, -0.7f, 0))
        .Position("Star", (0, 0, 0), (0.15f, 0, -0.16f), (0.45f, 0, 0.16f), (0.6f, 0, 0)));

    /// <summary>One sprite of a rig.</summary>
    public static Node Part(string name, Sprite sprite, int order = 0) =>
        new(name) { new SpriteView(sprite) { Order = order } };

    /// <summary>A trigger that kills the hero.</summary>
    public static Node HurtBox(string name, float width, float height, string tag = Tags.Enemigo) =>
        new(name, tag) { new BoxCollider(width, height) { IsTrigger = true } };

    public static Node Shadow(float width) =>
        new("Shadow") { new SpriteView(Sprites.Get("bosses/shared/shadow")) { Size = new(width, 0.24f), Order = -9 } };

    /// <summary>The cloud in which a boss goes, with what it leaves behind.</summary>
    public static Node Smoke(params ParticleStyle[] remains) => Bursts.Of("Smoke", [Shock, Cloud, Stars, .. remains]);

    /// <summary>Something of a boss's that is thrown clear of its smoke.</summary>
    public static ParticleStyle Keepsake(Sprite sprite) => new(sprite)
    {
        Burst = 1,
        Life = (1.6f, 1.6f),
        Speed = (15, 15),
        Direction = (100, 110),
        Gravity = 22,
        Size = (sprite.Size.X / Sprite.ArtPixelsPerUnit, sprite.Size.X / Sprite.ArtPixelsPerUnit),
        Spin = (300, 300),
        Fade = (0, 0.2f),
    };

    public static Node HitBurst() => Bursts.Of("HitBurst", Bursts.Ring, Bursts.Puffs, Stars);

    /// <summary>Dust kicked up behind a figure that faces right, for as long as this is shown.</summary>
    public static Node Dust() =>
        new Node("Dust") { new ParticleEmitter(Scuff) { PlayWhenShown = true, Order = -8 } }.Hidden();

    public static Node Flame(Sprite sprite, float phase = 0) =>
        Part("Flame", sprite).With(new Animator(Flicker) { Phase = phase });

    /// <summary>Stars that circle a head for as long as this is shown.</summary>
    public static Node Daze() => new Node("Daze")
    {
        Enumerable.Range(0, 3).Select(i => new Node("Orbit")
        {
            new Animator(Circling) { Phase = 0.2f * i },
            Part("Star", Sprites.Get("bosses/shared/star"), 9).Scaled(0.7f),
        }),
    }.Hidden();

    /// <summary>Keys that go from one value to another and back, some times over.</summary>
    public static (float Time, float Value)[] Swing(float seconds, float from, float to, int times = 1) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => (seconds * i / (2 * times), i % 2 == 0 ? from : to))];

    /// <summary>Scale keys that squash by a share and rise again, some times over.</summary>
    public static (float Time, float X, float Y)[] Squash(float seconds, float share, int times = 1) =>
        [.. Swing(seconds, 0, share, times).Select(key => (key.Time, 1 + key.Value, 1 - key.Value))];

    /// <summary>Position keys that rise from a place and sink back, some times over.</summary>
    public static (float Time, float X, float Y)[] Bob(float seconds, Vector2 place, float rise, int times = 1) =>
        [.. Swing(seconds, 0, rise, times).Select(key => (key.Time, place.X, place.Y + key.Value))];

    /// <summary>Frame keys of a mouth that opens and shuts for 1.3 seconds.</summary>
    public static (float Time, Sprite Face)[] Chatter(Sprite open, Sprite shut) =>
        [.. Enumerable.Range(0, 10).Select(i => (0.13f * i, i % 2 == 0 ? open : shut))];

    /// <summary>Position keys of a foot that pushes back along the floor and swings forward over it.</summary>
    /// <param name="leading">The other foot is half a stride behind.</param>
    public static (float Time, float X, float Y)[] Stride(float seconds, float reach, bool leading)
    {
        (float X, float Y)[] places = [(reach, 0), (0, 0), (-reach, 0.08f), (0, 0.3f)];
        var lag = leading ? 0 : 2;
        return [.. Enumerable.Range(lag, 5).Select(i => (seconds * (i - lag) / 4, places[i % 4].X, places[i % 4].Y))];
    }
}

using Brinco.Content.Art;

namespace Brinco.Content.Prefabs;

/// <summary>The particles with which creatures and things answer a touch, each in its own colours.</summary>
public static class Bursts
{
    /// <summary>A round cloud.</summary>
    public static readonly ParticleStyle Puffs = new(Sprites.Get("enemies/bits/puff"))
    {
        Burst = 9,
        Area = new(0.4f),
        Life = (0.3f, 0.5f),
        Speed = (2.5f, 4.5f),
        Drag = 6,
        Size = (0.55f, 0.85f),
        EndSize = 0.15f,
        Rotation = (0, 360),
        Fade = (0, 0.2f),
    };

    /// <summary>Sparkles that fly out and hang in the air.</summary>
    public static readonly ParticleStyle Glints = new(Sprites.Get("enemies/bits/glint"))
    {
        Burst = 8,
        Life = (0.35f, 0.55f),
        Speed = (3.5f, 6),
        Drag = 6,
        Size = (0.35f, 0.55f),
        EndSize = 0.1f,
        Spin = (-180, 180),
    };

    /// <summary>Sparkles that come and go around something precious.</summary>
    public static readonly ParticleStyle Twinkle = Glints with
    {
        Burst = 0,
        Rate = 4,
        Area = new(1.1f),
        Speed = (0, 0.2f),
        Fade = (0.3f, 0.3f),
    };

    /// <summary>Pieces that are thrown up and tumble down.</summary>
    public static readonly ParticleStyle Shards = new(Sprites.Get("enemies/bits/shard"))
    {
        Burst = 10,
        Area = new(0.6f),
        Life = (0.6f, 0.9f),
        Speed = (4, 8),
        Direction = (10, 170),
        Gravity = 24,
        Size = (0.25f, 0.45f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        Fade = (0, 0.25f),
    };

    /// <summary>Feathers that drift down.</summary>
    public static readonly ParticleStyle Feathers = Shards with
    {
        Sprites = [Sprites.Get("enemies/bits/feather")],
        Life = (0.8f, 1.2f),
        Direction = (0, 360),
        Gravity = 7,
        Drag = 4,
        Size = (0.35f, 0.5f),
        Spin = (-200, 200),
    };

    /// <summary>One widening ring.</summary>
    public static readonly ParticleStyle Ring = new(Sprites.Get("enemies/bits/ring"))
    {
        Burst = 1,
        Life = (0.25f, 0.25f),
        Size = (0.6f, 0.6f),
        EndSize = 3,
        Fade = (0, 0.7f),
    };

    public static ParticleStyle In(this ParticleStyle style, params int[] colors) =>
        style with { Colors = [.. colors.Select(rgb => Color.Hex(rgb))] };

    /// <summary>An object that plays all the styles together when it is told to.</summary>
    public static Node Of(string name, params ParticleStyle[] styles) =>
        new Node(name).With([.. styles.Select(style => new ParticleEmitter(style))]).OnLayer(Layers.Effects);
}

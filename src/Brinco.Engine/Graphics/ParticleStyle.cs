namespace Brinco.Engine.Graphics;

/// <summary>How particles look and move. Lengths are in the emitter's units; a pair is a random range.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>How many appear at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds already passed when it begins to play, so that snow falls from the first frame.</summary>
    public float HeadStart { get; init; }

    /// <summary>The size of the box around the emitter in which they appear.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees from the x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width of a particle.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>The share of its size that a particle has at the end.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Degrees; null points each particle's x axis along its flight.</summary>
    public (float Min, float Max)? Rotation { get; init; } = (0, 0);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    /// <summary>They move with the emitter instead of staying in the world, as they always do on a canvas.</summary>
    public bool FollowsEmitter { get; init; }

    public bool InRealTime { get; init; }
}

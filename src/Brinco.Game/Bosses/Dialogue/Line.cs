namespace Brinco.Game.Bosses.Dialogue;

/// <summary>One line of a boss. A size, height or alignment that it sets holds for the following lines too.</summary>
public sealed record Line(string Text)
{
    public float? Size { get; init; }

    /// <summary>The text's height over the middle of the bubble.</summary>
    public float? Y { get; init; }

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2? Align { get; init; }

    /// <summary>What else happens as the line begins.</summary>
    public Action? Begins { get; init; }

    public static implicit operator Line(string text) => new(text);
}

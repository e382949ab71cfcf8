namespace Brinco.Game.Bosses;

/// <summary>Where the parts of a boss's speech are: the bubble under its object, the rest under the bubble.</summary>
public static class BubbleParts
{
    public const int Bubble = 0;

    /// <summary>The label into which the lines are typed.</summary>
    public const int Text = 0;

    /// <summary>The large letters of a closing phrase, one object for each language in their order.</summary>
    public const int FirstPhrase = 1;
}

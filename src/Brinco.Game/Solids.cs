namespace Brinco.Game;

/// <summary>How the game's solids meet.</summary>
public static class Solids
{
    /// <summary>The least share of a contact's normal that points up or down, for the faces that grip.</summary>
    private const float Level = 0.95f;

    /// <summary>
    /// Solids rub only where they meet level. With friction on a slant, a round body that pushes against the corner
    /// of a ledge would hang there for ever.
    /// </summary>
    public static bool Grip(Vector2 normal) => MathF.Abs(normal.Y) >= Level;
}

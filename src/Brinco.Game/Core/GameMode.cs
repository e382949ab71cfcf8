namespace Brinco.Game.Core;

/// <summary>The values of <see cref="DataManager.DevuelveModoJuego"/>.</summary>
public static class GameMode
{
    public const int Normal = 0;
    public const int Hero = 1;
}

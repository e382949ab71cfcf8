namespace Brinco.Game.Core;

/// <summary>The song codes of the music player. The songs of worlds 1 to 6 have their world's number.</summary>
public static class Songs
{
    public const int Menu = 0;
    public const int Boss1 = 50;
    public const int Boss2 = 51;
    public const int Boss3 = 52;
    public const int HeroMenu = 100;
    public const int HeroWorld = 101;
}

namespace Brinco.Content;

/// <summary>The drawing layers, from far to near.</summary>
public static class Layers
{
    public const int Sky = -100;
    public const int Parallax = -80;
    public const int Clouds = -60;
    public const int Props = -40;

    /// <summary>Tracks, chains and whatever else lies behind the terrain.</summary>
    public const int Fittings = -20;

    public const int Terrain = -10;
    public const int Elements = 0;
    public const int Enemies = 10;
    public const int Hero = 20;

    /// <summary>What hides the hero: the front of a barrel, the cover of a secret area.</summary>
    public const int Front = 30;

    public const int Effects = 40;
    public const int Speech = 50;
    public const int Hud = 100;
    public const int Panels = 120;
    public const int Dialogs = 140;
    public const int Fade = 200;
}

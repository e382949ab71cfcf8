namespace Brinco.Game.Player;

/// <summary>Where the hero's parts are: the sprite object is his child, and the others are its children.</summary>
public static class HeroParts
{
    public const int Sprite = 0;

    /// <summary>All that is drawn of him. Animations move this, so that they never move a collider.</summary>
    public const int Figure = 0;

    /// <summary>Where a key that he has taken floats.</summary>
    public const int CarryPoint = 5;
    public const int SlideDust = 6;

    /// <summary>The pistol group or the sword sensor, in the variants that have one.</summary>
    public const int Weapon = 7;

    // Children of the pistol group.
    public const int MuzzleFlash = 0;
    public const int Muzzle = 2;
}

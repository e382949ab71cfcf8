using Brinco.Game.Player;

namespace Brinco.Game.Level.Switches;

/// <summary>A block of a <see cref="ColorSet"/>: solid, or a ghost that the hero falls through.</summary>
public sealed class ColorBlock : Component
{
    public const int SolidChild = 0;
    public const int GhostChild = 1;
    public const int SurfaceChild = 0;
    public const int PictureChild = 1;
    public const int WarningChild = 2;
    private const float WarningAlpha = 0.25f;
    private const float WaitingAlpha = 0.45f;

    /// <summary>
    /// The upright hero from his knees to just over his head. Less of him inside a block is simply nudged out.
    /// </summary>
    private static readonly Rect Trunk = new(-0.28f, -0.2f, 0.56f, 0.65f);

    public bool IsSolid => Picture.Active;

    private Node Solid => Node.Child(SolidChild);

    private Node Picture => Solid.Child(PictureChild);

    private BoxCollider Surface => Solid.Child(SurfaceChild).Get<BoxCollider>();

    private Drawable? Warning => Solid.ChildCount > WarningChild ? Solid.Child(WarningChild).Get<Drawable>() : null;

    public void SetSolid(bool solid)
    {
        if (solid == IsSolid)
            return;
        Picture.Active = solid;
        Node.Child(GhostChild).Active = !solid;
        Node.GetOrNull<Animator>()?.Play(solid ? "appear" : "vanish");
        Surface.Enabled = false;
        Warning?.Alpha = 0;
        StopRoutines();
        if (solid)
            Run(Harden());
    }

    public void Blink() => Warning?.Alpha = Warning.Alpha < WarningAlpha ? WarningAlpha : 0;

    /// <summary>
    /// A block that closed around the hero would trap or crush him, so it stays pale and open until he is out, and
    /// so it does for whatever else its set asks it to let through.
    /// </summary>
    private Routine Harden()
    {
        Picture.Opacity = WaitingAlpha;
        while (HoldsHero() || Node.GetAbove<ColorSet>()?.Holds(SurfaceArea) == true)
            yield return Wait.Frame;
        Picture.Opacity = 1;
        Surface.Enabled = true;
    }

    private Rect SurfaceArea => Rect.Around(Surface.Node.Position, Surface.Size);

    private bool HoldsHero() => Find<PlayerController>() is { } hero
        && Trunk.Transformed(hero.Node.ToWorld).Overlaps(SurfaceArea);
}

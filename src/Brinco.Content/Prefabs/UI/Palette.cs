namespace Brinco.Content.Prefabs.UI;

/// <summary>The colours of the user interface, as the art has them.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B1B3D);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Green = Color.Hex(0x5FCF4F);
    public static readonly Color Blue = Color.Hex(0x38B6FF);
    public static readonly Color Orange = Color.Hex(0xFF9F2E);
    public static readonly Color Purple = Color.Hex(0xA974FF);

    /// <summary>For the lesser words on a cream panel.</summary>
    public static readonly Color Brown = Color.Hex(0x94622F);
}

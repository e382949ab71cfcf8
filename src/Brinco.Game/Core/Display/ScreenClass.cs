using System.Globalization;

namespace Brinco.Game.Core.Display;

/// <summary>How the game fits a shape of screen.</summary>
/// <param name="CameraSize">Half the height of the view, in world units.</param>
/// <param name="KillLineShift">Keeps the kill line below a view that shows more.</param>
/// <param name="TitleDrop">How far the level's title moves down, in canvas units.</param>
/// <param name="ButtonLayout">The child of <see cref="CompruebaHudBotones"/> to show.</param>
public sealed record ScreenClass(
    string LogName, string Caption, float CameraSize, float KillLineShift, float TitleDrop, int ButtonLayout)
{
    private static readonly ScreenClass Phone = new("IPHONE", "Iphone", 12, -1, 0, ButtonLayout: 1);
    private static readonly ScreenClass Tablet = new("IPAD", "Ipad", 11, 0, 0, ButtonLayout: 2);
    private static readonly ScreenClass TallPhone = new("IPHONE X", "Iphone X", 13, -2, 40, ButtonLayout: 0);
    private static readonly ScreenClass Other = new("OTRO", "OTRO", 13, -2, 40, ButtonLayout: 1);

    public static string AspectText(Vector2 screen) =>
        (screen.Y / screen.X).ToString("0.00", CultureInfo.InvariantCulture);

    public static ScreenClass Of(Vector2 screen) => AspectText(screen) switch
    {
        "1.78" => Phone,
        "1.33" => Tablet,
        "2.17" or "2.16" or "2.11" or "2.06" or "2.00" => TallPhone,
        _ => Other,
    };
}

using System.CommandLine;
using Brinco.Content;

namespace Brinco.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 160;
    private const int LargestSide = 4096;

    /// <summary>The screen that the game is laid out on unless the player asks for another.</summary>
    public static readonly PixelSize Default = Of(GameSetup.DefaultScreen);

    public Vector2 Vector => new(Width, Height);

    public static PixelSize Of(Vector2 size) => new((int)MathF.Round(size.X), (int)MathF.Round(size.Y));

    public static Option<PixelSize?> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (text.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
                return new PixelSize(width, height);

            result.AddError(
                $"'{text}' is not a size: give WxH with sides from {SmallestSide} to {LargestSide}, as in {Default}.");
            return null;
        },
    };

    /// <summary>The largest size of this shape that fits into another.</summary>
    public PixelSize FittedInto(PixelSize room)
    {
        var scale = Math.Min((float)room.Width / Width, (float)room.Height / Height);
        return Of(Vector2.Max(Vector * scale, Vector2.One));
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}

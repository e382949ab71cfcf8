using Brinco.Tools.Play;
using SkiaSharp;

namespace Brinco.Tools.Pictures;

/// <summary>A finger that comes down in a frame and lifts shortly after.</summary>
/// <param name="Position">In canvas units from the top left.</param>
public readonly record struct Tap(Vector2 Position, int Frame);

/// <summary>Plays a route and some taps, and takes pictures on the way. After the route no key is held.</summary>
public sealed class Shoot(Playthrough play, Route route, IReadOnlyList<Tap> taps)
{
    private readonly Held[] _keys = [.. route.EachFrame()];
    private int _frame;

    /// <summary>One picture, or a contact sheet of several.</summary>
    /// <param name="crop">In pixels from the top left.</param>
    public SKBitmap Take(IEnumerable<int> frames, Rect? crop)
    {
        using var screenshot = new Screenshot();
        var cells = new List<(string Caption, SKBitmap Picture)>();
        foreach (var frame in frames.Distinct().Order())
        {
            while (_frame < frame)
                Advance();
            cells.Add(($"{frame}", Cropped(screenshot.Take(play.App), crop)));
        }

        return cells is [var only] ? only.Picture : ContactSheet.Of(cells);
    }

    private static SKBitmap Cropped(SKBitmap whole, Rect? crop)
    {
        if (crop is not var (min, max))
            return whole;

        var part = new SKBitmap();
        whole.ExtractSubset(part, new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y));
        return part;
    }

    private void Advance()
    {
        var app = play.App;
        for (var finger = 0; finger < taps.Count; finger++)
        {
            var fromTop = taps[finger].Position * app.Screen.X / Canvas.Width;
            var position = fromTop with { Y = app.Screen.Y - fromTop.Y };
            if (_frame == taps[finger].Frame)
                app.Touches.Press(finger, position);
            else if (_frame == taps[finger].Frame + Playthrough.TapFrames)
                app.Touches.Release(finger, position);
        }

        play.Hold(_keys.ElementAtOrDefault(_frame++));
    }
}

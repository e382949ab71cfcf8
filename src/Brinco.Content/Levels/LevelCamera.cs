using Brinco.Content.Levels.Format;
using Brinco.Game.Core.Display;
using Brinco.Game.Player;

namespace Brinco.Content.Levels;

/// <summary>A level's camera, with its limits worked out from the map.</summary>
internal static class LevelCamera
{
    /// <summary>At 9:16.</summary>
    private const float HalfViewWidth = 6.75f;

    /// <summary>Puts the map's lower edge just above the on-screen buttons.</summary>
    private const float OverMapBottom = 7;

    private const float UnderMapTop = 8;

    public static Node Create(LevelFile file, Node hero)
    {
        var map = file.Grid.Bounds;
        var inset = MathF.Min(HalfViewWidth, map.Size.X / 2);
        var values = new Values(file.Camera);
        var follow = values.Fill(new CameraFollow2
        {
            target = hero,
            smoothTime = 0.15f,
            XMinEnabled = true,
            XMinValue = map.Min.X + inset,
            XMaxEnabled = true,
            XMaxValue = map.Max.X - inset,
            YMinEnabled = true,
            YMinValue = map.Min.Y + OverMapBottom,
            YMaxEnabled = true,
            YMaxValue = MathF.Max(map.Min.Y + OverMapBottom, map.Max.Y - UnderMapTop),
        });
        var fit = values.Fill(new CompruebaDispositivo());
        values.RefuseUnread();
        var range = RangeOf(follow);
        return new Node("Main Camera") { new Camera(), fit, follow }
            .At(Vector2.Clamp(file.HeroStart, range.Min, range.Max));
    }

    /// <summary>The box in which the camera's centre stays.</summary>
    public static Rect RangeOf(CameraFollow2 follow) =>
        new(new Vector2(follow.XMinValue, follow.YMinValue), new Vector2(follow.XMaxValue, follow.YMaxValue));
}

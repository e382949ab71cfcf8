using Brinco.Game.Player;

namespace Brinco.Game.Core.Display;

/// <summary>Shows a smoothed frame rate. It follows game time, so slow motion raises it.</summary>
public sealed class ShowFps : Component
{
    /// <summary>Keeps the rounding of the frame time from showing a steady 60 as 61.</summary>
    private const float Rounding = 0.01f;

    private const float HighestShown = 9999;

    public required Label fpsText;

    private float _frameSeconds;
    private int _shown;

    /// <summary>Hides or shows the read-out, and the touch controls with it.</summary>
    public void VisibleInvisible()
    {
        if (fpsText.Alpha is 0 or 1)
            fpsText.Alpha = 1 - fpsText.Alpha;
        Find<TouchController>()?.VisibleInvisible();
    }

    protected override void OnFrame()
    {
        _frameSeconds += (Clock.Delta - _frameSeconds) * 0.1f;
        var rate = (int)MathF.Ceiling(MathF.Min(1 / _frameSeconds, HighestShown) - Rounding);
        if (rate != _shown)
            fpsText.Text = $"{rate} fps";
        _shown = rate;
    }
}

namespace Brinco.Game.Core;

/// <summary>Fades pictures in tenths, in real time.</summary>
public static class SteppedFade
{
    private const float Step = 0.1f;

    /// <summary>Lasts until the first picture has exactly this alpha. The others follow it.</summary>
    public static Wait To(float alpha, float secondsPerStep, params Drawable[] pictures) =>
        Wait.For(Steps(alpha, secondsPerStep, pictures));

    private static Routine Steps(float goal, float secondsPerStep, Drawable[] pictures)
    {
        while (pictures[0].Alpha is var alpha && alpha != goal)
        {
            // A little more than a step counts as the last one, or rounding would add an eleventh.
            alpha = MathF.Abs(goal - alpha) < Step * 1.01f ? goal : alpha + MathF.CopySign(Step, goal - alpha);
            foreach (var picture in pictures)
                picture.Alpha = alpha;
            yield return Wait.Seconds(secondsPerStep);
        }
    }
}

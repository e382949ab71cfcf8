namespace Brinco.Game.Screens;

/// <summary>A bar for the course, which fills from its left end as far as the hero got.</summary>
public sealed class CourseTrack : Component
{
    public const int FillChild = 0;
    private const float Seconds = 0.6f;

    /// <param name="share">Of the whole course, from 0 to 1.</param>
    public void RunTo(float share) => Run(Fill(share));

    private Routine Fill(float share)
    {
        var fill = Node.Child(FillChild).Get<UiRect>();
        var (empty, full) = (fill.Size.X, Node.Get<UiRect>().Size.X);
        for (var time = 0f; time < 1;)
        {
            yield return Wait.Frame;
            time = MathF.Min(1, time + Clock.RealDelta / Seconds);
            fill.Size = fill.Size with { X = float.Lerp(empty, full, share * time * (2 - time)) };
        }
    }
}

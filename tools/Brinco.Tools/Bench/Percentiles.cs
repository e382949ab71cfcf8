namespace Brinco.Tools.Bench;

/// <summary>Sums up repeated measurements.</summary>
internal static class Percentiles
{
    /// <summary>The least of the values that this share of them does not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1);

    public static double Median(this IReadOnlyCollection<double> values) => values.Percentile(0.5);
}

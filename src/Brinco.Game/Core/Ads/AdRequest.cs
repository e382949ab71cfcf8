namespace Brinco.Game.Core.Ads;

/// <summary>What an ad is asked for with.</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

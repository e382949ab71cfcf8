namespace Brinco.Game.Core;

/// <summary>The keys of the preference store. An absent key reads 0.</summary>
public static class PreferenceKeys
{
    /// <summary>1 once the first run has written the defaults.</summary>
    public const string DefaultsWritten = "primeraVez";

    /// <summary>1 once the consent question has been answered.</summary>
    public const string ConsentAnswered = "primeraVezConsent";

    /// <summary>0 consent given or not yet asked for, 1 refused.</summary>
    public const string ConsentRefused = "Consent";

    /// <summary>1 silences every sound, whatever the key's name suggests.</summary>
    public const string Muted = "musicaActivada";

    /// <summary>One of <see cref="Languages"/>.</summary>
    public const string Language = "idioma";

    public const string BannerRequested = "PrimeraVezBanner";
    public const string BannerDate = "fechaResfrescarBanner";
    public const string InterstitialRequested = "PrimeraVezInterstitial";

    /// <summary>The local date and time before which the next interstitial is not due.</summary>
    public const string InterstitialDate = "fechaInterstitial";

    public const string RewardedVideoDate = "fechaRewardedVideo";
}

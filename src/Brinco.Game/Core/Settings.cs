namespace Brinco.Game.Core;

/// <summary>The identifiers and addresses of the settings file.</summary>
public sealed record Settings(string ApplicationId, DeveloperProfile Developer, PrivacyLinks Privacy, AdUnits Ads);

/// <summary>The developer's social-media profile.</summary>
public sealed record DeveloperProfile(string Handle, string Address);

/// <summary>The privacy policies that the consent dialog links to.</summary>
public sealed record PrivacyLinks(string AdNetwork, string FirstMediator, string SecondMediator, string Game);

/// <summary>The names under which the advertising layer knows the game and its three kinds of ad.</summary>
public sealed record AdUnits(string Application, string Banner, string Interstitial, string RewardedVideo);

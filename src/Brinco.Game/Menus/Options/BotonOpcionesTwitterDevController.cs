using Brinco.Game.Core;

namespace Brinco.Game.Menus.Options;

/// <summary>Opens the developer's social-media profile.</summary>
public sealed class BotonOpcionesTwitterDevController() : OptionButton("BotonTwitterDev")
{
    public const int IconChild = 1;

    // By language, so that the icon and the label stand centred together.
    private static readonly (float Label, float Icon)[] Places =
        [(86.8f, -116.1f), (46.8f, -156.1f), (76.8f, -126.1f), (76.8f, -126.1f)];

    public required DeveloperProfile profile;

    public void TocandoBotonTwitterDev() => Press();

    public void BotonTwitterDevTocado() => Release();


    protected override void OnStart()
    {
        Node.Legend().Write(LocalizationGame.textoOpcionesDeveloper);
        var language = App.Preferences.GetInt(PreferenceKeys.Language);
        if (!Languages.IsKnown(language))
            return;
        Node.Legend().At(Places[language].Label, 0);
        Node.Face().Child(IconChild).At(Places[language].Icon, 0);
    }

    protected override void Act() => IniciarTwitter();

    // Nothing tells whether the profile's application has opened, so the web page is always asked for too.
    private void IniciarTwitter()
    {
        App.Host.OpenLink($"twitter:///user?screen_name={profile.Handle}");
        App.Host.OpenLink(profile.Address);
    }
}

/*
 * Brings the consent dialog up in the current scene through ConsentController.ShowDialog, and does
 * nothing with the answer itself.
 */
using Brinco.Game.Core.StartUp;

namespace Brinco.Game.Menus.Options;

/// <summary>Asks the consent question again.</summary>
public sealed class BotonOpcionesPrivacyPolicyController() : OptionButton("BotonPrivacyPolicy")
{
    public void TocandoBotonPrivacyPolicy() => Press();

    public void BotonPrivacyPolicyTocado() => Release();


    protected override void Act() => IniciarPrivacy();

    private void IniciarPrivacy() => ConsentController.ShowDialog(Scene, true);
}

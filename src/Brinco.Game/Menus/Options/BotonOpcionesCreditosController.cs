/*
 * Writes its own label at start and, when it acts, activates the first child of PanelCreditos; if
 * that object is not found, nothing happens.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Menus.Options;

/// <summary>Shows the credits.</summary>
public sealed class BotonOpcionesCreditosController() : OptionButton("BotonCreditos")
{
    public const int CreditsChild = 0;

    public void TocandoBotonCreditos() => Press();

    public void BotonCreditosTocado() => Release();


    protected override void OnStart() => Node.Legend().Write(LocalizationGame.textoOpcionesThanks);

    protected override void Act() => IniciarCreditos();

    private void IniciarCreditos() => Find("PanelCreditos")?.Child(CreditsChild).Active = true;
}

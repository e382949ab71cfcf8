using Brinco.Game.Core;
using Brinco.Game.Screens.Victory;

namespace Brinco.Game.Screens.Rating;

/// <summary>The prompt that asks for a rating after a boss, and thanks for it.</summary>
public sealed class RateController : Component
{
    public const int ShadeChild = 0;
    public const int PanelChild = 1;

    // The children of the panel.
    public const int Heading = 3;
    public const int Body = 4;
    public const int Thanks = 5;
    public const int ButtonRow = 6;

    // The children of the button row.
    public const int Rate = 0;
    public const int Ok = 2;

    private Node Panel => Node.Child(PanelChild);

    public void Open()
    {
        Node.Child(ShadeChild).Active = true;
        Panel.Active = true;
        AnimatedPanel.Open(Panel);
    }

    public void ShowThanks()
    {
        Panel.Child(Heading).Active = false;
        Panel.Child(Body).Active = false;
        Panel.Child(Thanks).Active = true;
        // The later button stays beside ok: both close the prompt.
        Panel.Child(ButtonRow).Child(Rate).Active = false;
        Panel.Child(ButtonRow).Child(Ok).Active = true;
    }

    /// <summary>The wait runs here, not on the button: the thanks may hide that before the panel has left.</summary>
    public void CerrarRate()
    {
        AnimatedPanel.Close(Panel);
        After(Wait.Seconds(0.5f), () => Find<BotonSiguienteLevelCompleted>()?.CargarMenu());
    }

    protected override void OnStart()
    {
        Panel.Child(Heading).Get<Label>().Text = LocalizationGame.texto1Rate;
        Panel.Child(Body).Get<Label>().Text = LocalizationGame.texto2Rate;
        Panel.Child(Thanks).Get<Label>().Text = LocalizationGame.textoMuchasGracias;
    }
}

using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Options;

/// <summary>Opens the panel that is its sibling, or closes the one that is its parent, then rests a second.</summary>
public abstract class PanelToggleButton(string name, bool opens) : TouchButton(name, PressLook.Shrink)
{
    /// <summary>The panel's place under the parent of the button that opens it.</summary>
    public const int PanelChild = 1;

    protected override bool RestartsClick => true;

    protected void TogglePanel()
    {
        var panel = opens ? Node.Parent!.Child(PanelChild) : Node.Parent!;
        panel.Get<Animator>().Set(AnimatedPanel.Parameter, opens);
        After(Wait.Seconds(1), () => botonTocado = false);
    }
}

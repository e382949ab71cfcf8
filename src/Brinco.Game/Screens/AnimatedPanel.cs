namespace Brinco.Game.Screens;

/// <summary>Opens and closes the panels whose animators know <see cref="Parameter"/>.</summary>
public static class AnimatedPanel
{
    public const string Parameter = "Iniciar";

    public static void Open(Node panel) => panel.Get<Animator>().Set(Parameter, true);

    public static void Close(Node panel) => panel.Get<Animator>().Set(Parameter, false);
}

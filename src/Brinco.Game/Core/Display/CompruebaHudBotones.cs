namespace Brinco.Game.Core.Display;

/// <summary>Shows the one of its three button layouts (tall, 9:16, 3:4) that fits the screen.</summary>
public sealed class CompruebaHudBotones : Component
{
    protected override void OnStart() => Node.Child(ScreenClass.Of(App.Screen).ButtonLayout).Active = true;
}

namespace Brinco.Game.Core.Display;

/// <summary>Holds the application's target frame rate.</summary>
public sealed class FPSTarget : Component
{
    public int target = 60;

    protected override void OnCreate() => App.TargetFrameRate = target;

    protected override void OnFrame() => App.TargetFrameRate = target;
}

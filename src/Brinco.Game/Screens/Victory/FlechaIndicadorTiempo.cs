using Brinco.Game.Core;

namespace Brinco.Game.Screens.Victory;

/// <summary>The arrow beside the time, which turns over and goes green when the time is within the limit.</summary>
public sealed class FlechaIndicadorTiempo : Component
{
    protected override void OnStart()
    {
        if (Find<TiempoLevelController>() is not { } clock || !EstrellasLevelCompleted.IsInTime(clock))
            return;
        Node.LocalRotation = 180;
        Node.Get<Image>().Color = Color.Bytes(0, 255, 43);
    }
}

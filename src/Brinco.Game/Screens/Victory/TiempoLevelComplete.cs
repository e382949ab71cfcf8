using Brinco.Game.Core;

namespace Brinco.Game.Screens.Victory;

/// <summary>Writes the time that the level took.</summary>
public sealed class TiempoLevelComplete : Component
{
    protected override void OnStart()
    {
        if (Find<TiempoLevelController>() is { } clock)
            Node.Get<Label>().Text = clock.DevuelveTiempoFormatoReloj();
    }
}

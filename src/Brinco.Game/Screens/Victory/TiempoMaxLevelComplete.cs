using Brinco.Game.Core;

namespace Brinco.Game.Screens.Victory;

/// <summary>Writes the level's time limit.</summary>
public sealed class TiempoMaxLevelComplete : Component
{
    /// <summary>Shows <see cref="tiempo"/> instead of the clock's own text, which knows no minutes.</summary>
    public bool tiempoManual;

    public string tiempo = "";

    protected override void OnStart()
    {
        if ((tiempoManual ? tiempo : Find<TiempoLevelController>()?.DevuelveTiempoMaxFormatoReloj()) is { } text)
            Node.Get<Label>().Text = text;
    }
}

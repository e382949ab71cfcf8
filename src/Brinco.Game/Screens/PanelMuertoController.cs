using Brinco.Game.Core;
using Brinco.Game.Level.Scenery;

namespace Brinco.Game.Screens;

/// <summary>The death panel: it names the level, tells how far the hero got and brings in its buttons.</summary>
public sealed class PanelMuertoController : Component
{
    public const int LevelChild = 1;
    public const int PercentChild = 2;
    public const int TrackChild = 3;

    // The panel's siblings.
    public const int RetryChild = 1;
    public const int HomeChild = 2;

    protected override void OnStart()
    {
        if (Find<GameControl>() is { } control)
            Node.Child(LevelChild).Get<Label>().Text = MostrarLevelController.TitleOf(control);

        // An arena has no meter, and its panel keeps what it was made with.
        if (Find<RecorridoController>() is { } meter)
        {
            var porcentaje = meter.DevuelvePorcentajeRecorrido();
            Node.Child(PercentChild).Get<Label>().Text = $"{porcentaje}%";
            Node.Child(TrackChild).Get<CourseTrack>().RunTo(porcentaje / 100f);
        }

        Run(IniciarPanelMuerto());
    }

    private Routine IniciarPanelMuerto()
    {
        yield return Wait.Seconds(0.5f);
        Node.Parent!.Child(RetryChild).Active = true;
        yield return Wait.Seconds(0.5f);
        Node.Parent.Child(HomeChild).Active = true;
    }
}

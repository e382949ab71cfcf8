namespace Brinco.Game.Level.Barrels;

/// <summary>The barrel that shoots as soon as the hero sits in it.</summary>
public sealed class Barril1MovibleAutoController : Barrel
{
    protected override void Load()
    {
        if (DevuelveListoParaLanzar())
            Launch();
        else
            AsignarListoParaLanzar(SlideHeroTo(Seat));
    }
}

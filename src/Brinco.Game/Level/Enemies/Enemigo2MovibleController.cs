using System.Diagnostics.CodeAnalysis;

namespace Brinco.Game.Level.Enemies;

/// <summary>The winged enemy that nothing hurts.</summary>
public sealed class Enemigo2MovibleController : Patroller
{
    public const int WaypointChild = 4;

    /// <summary>Never lost.</summary>
    public int vidas = 1;

    /// <summary>Whether it turns to face the way it flies.</summary>
    public bool girar;

    public override int WaypointIndex => WaypointChild;

    protected override bool MayMove => !Hero.DevuelveMuerto();

    protected override bool FacesItsWay => girar;

    [SuppressMessage("Performance", "CA1822", Justification = "Asked of this enemy as of the others.")]
    public bool DevuelveMuerto() => false;
}

namespace Brinco.Game.Level.Platforms;

/// <summary>
/// A platform that shuttles between two points. The colliders on its children decide when it carries the hero.
/// </summary>
public sealed class BloqueMovibleController : Patroller
{
    public const int WaypointChild = 3;

    /// <summary>It sets off only once the hero has touched it.</summary>
    public bool esperarPrimerSalto;

    /// <summary>Real seconds from the level's start before it sets off.</summary>
    public float tiempoEsperar;

    /// <summary>Real seconds for which it rests at each end.</summary>
    public float tiempoParado;

    public override int WaypointIndex => WaypointChild;

    protected override bool MayMove => Hero.IsInPlay;

    protected override float? StartDelay => tiempoEsperar;

    protected override float? EndPause => tiempoParado;

    protected override bool WaitsForTouch => esperarPrimerSalto;

    public void AsignarTocado() => NoteTouch();

    protected override void OnStep()
    {
        base.OnStep();
        Node.GetOrNull<Animator>()?.Set("UnderWay", IsUnderWay);
    }
}

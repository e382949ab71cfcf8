/*
 * Starts one endless routine that waits, copies the template child, places the copy at the spawn
 * child and hands it to the stage.
 */
namespace Brinco.Game.Level.Movers;

/// <summary>Sends out a copy of a platform again and again.</summary>
public sealed class CreadorObjetosMoviblesController : Component
{
    public const int TemplateChild = 0;
    public const int SpawnChild = 1;

    /// <summary>Real seconds between copies.</summary>
    public float tiempo = 1;

    protected override void OnStart() => Run(CrearPlataforma());

    private Routine CrearPlataforma()
    {
        var stage = Scene.Require("Escenario");
        while (true)
        {
            // The wait comes first, so no copy appears until tiempo seconds have passed.
            yield return Wait.Seconds(tiempo);
            var copy = Node.Child(TemplateChild).Copy().At(Node.Child(SpawnChild).Position);
            copy.SetParent(stage);
            copy.Active = true;
            Node.GetOrNull<Animator>()?.Play("gulp");
        }
    }
}

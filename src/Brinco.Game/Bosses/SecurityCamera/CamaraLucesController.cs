using Brinco.Game.Player;

namespace Brinco.Game.Bosses.SecurityCamera;

/// <summary>Runs a light along each of the camera's two strips, for as long as it has a hero to watch.</summary>
public sealed class CamaraLucesController : Component
{
    public Node _lucesArriba = null!;
    public Node _lucesAbajo = null!;

    /// <summary>Either value stops the lights as they are, for good.</summary>
    public void AsignarPausada(bool valor) => StopRoutines();

    protected override void OnStart()
    {
        Run(IniciarLucesArriba());
        Run(IniciarLucesAbajo());
    }

    private Routine IniciarLucesArriba() => Chase([.. _lucesArriba.Reverse()], Color.Bytes(255, 119, 0), 0.5f);

    private Routine IniciarLucesAbajo() => Chase([.. _lucesAbajo], Color.Bytes(223, 255, 0), 0.15f);

    private Routine Chase(Node[] lights, Color lit, float seconds)
    {
        var hero = Scene.Require<PlayerController>();
        while (!hero.DevuelveMuerto())
        {
            foreach (var light in lights)
            {
                light.Get<SpriteView>().Color = lit;
                yield return Wait.Seconds(seconds);
                light.Get<SpriteView>().Color = Color.Black;
            }
        }
    }
}

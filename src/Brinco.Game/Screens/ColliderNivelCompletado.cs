/*
 * Reacts to a collider tagged Player by stopping the level timer, marking the level as won and
 * asking for slow motion. It then starts two routines side by side: one zooms the camera in, the
 * other waits and plays the reveal, with the sounds on this node's children.
 */
using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Game.Screens;

/// <summary>The goal: it ends the level when the living hero enters it.</summary>
public sealed class ColliderNivelCompletado : Component
{
    private const float ZoomDistance = 3;
    private const float ZoomStep = 0.1f;
    private const float RunOutSeconds = 2.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || Find<PlayerController>() is not { } hero)
            return;
        // The flag set below stops a second entry from starting both routines again.
        if (hero.DevuelveNivelCompletado() || hero.DevuelveMuerto())
            return;
        Find<TiempoLevelController>()?.PararTiempo();
        hero.AsignarNivelCompletado(true);
        Find<TimeManager>()?.DoSlowMotion();
        Run(IniciarZoom());
        Run(IniciarNivelCompletado());
    }

    private Routine IniciarZoom()
    {
        var camera = Scene.Require<Camera>();
        var target = camera.Size - ZoomDistance;
        // Three units in steps of 0.1 make about 30 steps.
        while (camera.Size > target)
        {
            camera.Size -= ZoomStep;
            yield return Wait.Seconds(0.01f);
        }
    }

    private Routine IniciarNivelCompletado()
    {
        yield return Wait.Seconds(RunOutSeconds);
        yield return Wait.For(LevelCompleteReveal.Play(Scene, Node));
    }
}

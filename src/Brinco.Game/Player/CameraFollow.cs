/*
 * Eases its node toward the hero at each step, then clamps it to the box. The hero is looked up at
 * start, so ActualizarFollow must be called again if his object is replaced.
 */
namespace Brinco.Game.Player;

/// <summary>A plain follower of the hero that stays inside a box.</summary>
public sealed class CameraFollow : Component
{
    public const int HeroChild = 0;

    public Vector2 minCamPos;
    public Vector2 maxCamPos;
    public float smoothTime;

    private Node _follow = null!;
    private Damping _damping;
    private bool _camaraBloqueada;

    public void AsignaCamaraBloqueada(bool valor) => _camaraBloqueada = valor;

    public void ActualizarFollow() => _follow = Scene.Require("Personaje").Child(HeroChild);

    protected override void OnStart() => ActualizarFollow();

    protected override void OnStep()
    {
        // The spring is not stepped while blocked, so it resumes with the velocity it had.
        if (_camaraBloqueada)
            return;
        var position = _damping.Step(Node.Position, _follow.Position, smoothTime, Clock.Step);
        Node.Position = Vector2.Clamp(position, minCamPos, maxCamPos);
    }
}

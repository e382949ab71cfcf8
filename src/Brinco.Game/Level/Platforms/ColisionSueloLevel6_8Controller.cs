using Brinco.Game.Player;

namespace Brinco.Game.Level.Platforms;

/// <summary>At the bottom of the descent of 6-8: frees the camera for the run to the goal.</summary>
public sealed class ColisionSueloLevel6_8Controller : Component
{
    private const float CameraTop = 0;
    private const float CameraRight = 39;

    private bool _isTouched;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTouched || other.Tag != Tags.Player)
            return;
        _isTouched = true;
        var camera = Scene.Require<CameraFollow2>();
        camera.YMaxValue = CameraTop;
        camera.XMaxValue = CameraRight;
    }
}

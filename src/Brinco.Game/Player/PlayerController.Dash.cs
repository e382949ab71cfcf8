namespace Brinco.Game.Player;

// The air dash and its afterimages.
public sealed partial class PlayerController
{
    private const float DashForce = 650;
    private const float DashSeconds = 0.2f;
    private const float DashExitSpeed = 7;

    private static readonly float[] AfterimageTimes = [0.02f, 0.08f, 0.14f];

    public Sprite? spriteDash;
    public SoundClip? clipDash;

    private bool _dashAprendido;
    private bool _dashBloqueado;
    private bool _dashPosible = true;
    private bool _dashHecho;
    private bool _dashing;
    private bool _dashingManual;

    private bool CanDash => _dashAprendido && !_dashBloqueado && _dashPosible && !_dashHecho;

    /// <summary>A dash whether or not he is allowed one. The air brake stays off for the rest of the scene.</summary>
    public void CrearDashManual()
    {
        _dashingManual = true;
        Dash();
    }

    /// <summary>False ends the dash in progress and allows the next.</summary>
    public void AsignarActivarDash(bool valor) => _dashHecho = _dashing = valor;

    public void AsignarDashHecho(bool valor) => _dashHecho = valor;

    /// <summary>False allows one more dash in this flight.</summary>
    public void ReactivarDash(bool valor) => _dashHecho = valor;

    public void AsignarDashPosible(bool valor) => _dashPosible = valor;

    public void AsignarDashBloqueado(bool valor) => _dashBloqueado = valor;

    public bool DevuelveDashing() => _dashing;

    private void Dash()
    {
        _dashHecho = _dashing = true;
        _body.Velocity = Vector2.Zero;
        _body.GravityScale = 0;
        _body.AddForce(new Vector2(DashForce * Facing, 0));
        foreach (var time in AfterimageTimes)
            After(Wait.GameSeconds(time), AnimacionDash);
        After(Wait.GameSeconds(DashSeconds), DisableDashing);
        _sonido?.Play(clipDash, 0.7f);
    }

    private void DisableDashing()
    {
        _dashing = false;
        if (_impulsoBarrilHecho)
            _body.GravityScale = _gravedadPlayer;
        if (!agarrandoPared && !_muerto && !_pausado && !_dentroBarril && _impulsoBarrilHecho)
            SetVelocityX(MathF.CopySign(DashExitSpeed, Facing));
    }

    private void AnimacionDash() => Run(imagenDashInvisible(Afterimage.Leave(Scene, "imgDash", Node, spriteDash)));

    private static Routine imagenDashInvisible(Node imgDash) => Afterimage.Fade(imgDash, fade: 0.08f, seconds: 0.025f);
}

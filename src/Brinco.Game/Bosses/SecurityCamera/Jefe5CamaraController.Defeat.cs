/*
 * Plays the boss's end as overlapping routines, started by QuitarVida once he is marked dead.
 * Blasts begin at about 0.75 seconds, the camera shake at 1.5, the black-and-white flicker at 3
 * and the white-out at 4.5. Under full white the shake and flicker are ended, the wreck is
 * destroyed and the camera's limits are opened. Level time and player are halted at the start and
 * released only after the white has faded, so an early exit would leave both stopped.
 */
using Brinco.Game.Core;
using Brinco.Game.Core.Display;
using Brinco.Game.Player;

namespace Brinco.Game.Bosses.SecurityCamera;

// The explosion, and the white-out behind which the gate goes.
public sealed partial class Jefe5CamaraController
{
    public const string FlashName = "fondoReflejoBlanco";
    public const string WhiteOutName = "fondoReflejoBlancoSuperior";

    /// <summary>
    /// These index the holder's children, not the boss's own, as BodyOfHolder does.
    /// </summary>
    public const int SteamOfHolder = 2;
    public const int SparksOfHolder = 4;

    private const int Legs = 4;
    private const float OpenCameraLimit = 94;
    private const float Shake = 0.15f;
    private const float FlickerSeconds = 0.015f;

    private static readonly int[] VentsOfHolder = [SteamOfHolder, SparksOfHolder];
    /// <summary>
    /// One swing is four steps of 0.015 seconds, 0.06 in all. It ends on 0, so a shake stopped
    /// between swings leaves the camera at its rest height.
    /// </summary>
    private static readonly float[] ShakeSwing = [-Shake, 0, Shake, 0];
    private static readonly Color Bleached = new(255, 255, 255);

    /// <summary>Points of the world, so the level must hang the camera among them.</summary>
    private static readonly Vector2[] Blasts =
    [
        new(5.53f, 4), new(7.43f, 2.78f), new(5.87f, 1.42f), new(8.2f, 3.86f), new(7.66f, 1.7f),
        new(7.43f, 2.78f), new(5.53f, 4), new(8.2f, 3.86f), new(7, 1),
    ];

    public Func<Node> _explosion = null!;
    public Sprite? _spriteJefeMuriendo1;
    public Sprite? _spriteJefeReflejo;
    public SoundClip? clipExplosion;

    /// <summary>
    /// Set under the white-out to end CamaraTemblar, which reads it once per swing.
    /// </summary>
    private bool _detenerTemblarCamara;

    private Routine ExplotarCamara()
    {
        // Null if a single burst of damage took him from above the protocol's threshold to his
        // end.
        _coAtaque?.Stop();
        Find<TiempoLevelController>()?.DetenerTiempo();
        Alarm.Stop();
        CheckPause._instance?.Get<CheckPause>().PausarPlayer();
        // Out of "Enemigos", so that the pistol rests.
        Node.SetParent(null);
        // Disabled before the sprite is set, since a running animator could write over it.
        Node.Get<Animator>().Enabled = false;
        _jefe5.Sprite = _spriteJefeMuriendo1;
        var holder = Node.Child(HolderChild);
        holder.Get<CamaraLucesController>().AsignarPausada(true);
        foreach (var vent in VentsOfHolder)
            holder.Child(vent).Get<ParticleEmitter>().Stop();

        // Run and not awaited, so that the nine blasts overlap the shake that starts 0.75 seconds
        // after the first of them.
        Run(IniciarExplosiones());
        yield return Wait.Seconds(1.5f);
        Run(CamaraTemblar());
        yield return Wait.Seconds(1.5f);
        // The handle is kept because the flicker has no end of its own; AnimacionBlancoTotal must
        // stop it.
        var flashing = Run(AnimacionBlanco());
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(AnimacionBlancoTotal(flashing));
    }

    private Routine IniciarExplosiones()
    {
        yield return Wait.Seconds(0.75f);
        foreach (var point in Blasts)
        {
            Scene.Add(_explosion().At(point)).Get<ExplosionPequeController>().IniciarExplosion();
            _sonido?.Play(clipExplosion, 0.2f);
            yield return Wait.Seconds(0.1f);
        }
    }

    private Routine CamaraTemblar()
    {
        // The follow is locked before the rest position is read, so that the two do not fight over
        // the camera and the shake swings about a fixed point.
        Find<CameraFollow2>()?.AsignaCamaraBloqueada(true);
        var rest = Camera.Node.Position;
        while (!_detenerTemblarCamara)
        {
            foreach (var rise in ShakeSwing)
            {
                Camera.Node.Position = rest + new Vector2(0, rise);
                yield return Wait.Seconds(FlickerSeconds);
            }
        }

        Find<CameraFollow2>()?.AsignaCamaraBloqueada(false);
    }

    private Routine AnimacionBlanco()
    {
        var flash = Scene.Require(FlashName).Get<SpriteView>();
        // The first leg's colour is restored to all four, so they must share one.
        var legColor = _jefe5.Node.Child(0).Get<SpriteView>().Color;
        for (var white = true; ; white = !white)
        {
            _sonido?.Play(clipExplosion, 0.1f);
            _jefe5.Sprite = white ? _spriteJefeReflejo : _spriteJefeMuriendo1;
            for (var leg = 0; leg < Legs; leg++)
                _jefe5.Node.Child(leg).Get<SpriteView>().Color = white ? Bleached : legColor;
            flash.Alpha = 0.5f;
            yield return Wait.Seconds(FlickerSeconds);
            flash.Alpha = white ? 1 : 0;
            yield return Wait.Seconds(FlickerSeconds);
        }
    }

    private Routine AnimacionBlancoTotal(RoutineHandle flashing)
    {
        var white = Scene.Require(WhiteOutName).Get<SpriteView>();
        yield return SteppedFade.To(1, 0.025f, white);
        yield return Wait.Seconds(0.1f);

        _detenerTemblarCamara = true;
        // Stopped before the wreck goes, because the flicker keeps writing to the flash and the
        // legs that are destroyed next.
        flashing.Stop();
        // All three are looked up before the first is destroyed, so the child indices still hold.
        // The boss's own node stays, since this routine runs on it.
        Node[] wreck = [Scene.Require(FlashName), Node.Child(HolderChild), Node.Child(TargetChild)];
        foreach (var part in wreck)
            part.Destroy();
        if (Find<CompruebaDispositivo>() is { } fit)
        {
            fit.cantidadCamaraManual = 0;
            fit.ReasignarZoom();
        }

        // The view opens to the right while the screen is still white, which hides the change.
        Find<CameraFollow2>()?.XMaxValue = OpenCameraLimit;
        yield return Wait.Seconds(1);

        yield return SteppedFade.To(0, 0.025f, white);
        Find<TiempoLevelController>()?.IniciarTiempo();
        CheckPause._instance?.Get<CheckPause>().RenaudarPlayer();
    }
}

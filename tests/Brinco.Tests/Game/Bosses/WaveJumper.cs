using Brinco.Game.Bosses.SecurityCamera;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

/// <summary>Fights the security camera as a person can: with held jumps on one spot, by what the floor shows.</summary>
/// <param name="lateFrames">By how much every jump over a wave misses its moment.</param>
internal sealed class WaveJumper(Playthrough play, int lateFrames)
{
    private readonly Jefe5CamaraController _boss = play.Scene.Require<Jefe5CamaraController>();

    /// <summary>For the announced pattern: the frames after its first spike at which to take off.</summary>
    private int[]? _takeOffs;

    private bool GoesOn => _boss.Lives > 0 && !play.Hero.DevuelveMuerto() && play.App.Clock.RealTime < 90;

    private bool Glows => _boss._suelos.Any(segment => segment.Child("Glow").Get<SpriteView>().Alpha > 0);

    private bool Bristles =>
        _boss._suelos.Any(segment => segment.Child("Spikes") is { Active: true, LocalPosition.Y: > -1 });

    /// <summary>True if the camera is beaten.</summary>
    public bool Fight()
    {
        play.Play("40 R; 30 -");
        while (GoesOn)
        {
            if (_takeOffs is null)
                HopAndShoot();
            else
                Dodge(_takeOffs);
        }

        return _boss.Lives == 0;
    }

    private void HopAndShoot()
    {
        for (var frame = 0; GoesOn && (frame < 30 || !play.Hero.grounded); frame++)
        {
            play.Hold(frame < 20 ? Held.Jump : Held.None);
            if (Glows)
                _takeOffs ??= _boss.Lives switch { > 60 => [16], > 30 => [16, 86], _ => [4, 61, 118] };
        }
    }

    private void Dodge(int[] takeOffs)
    {
        play.WaitUntil(() => Bristles || !GoesOn);
        for (var frame = 0; GoesOn && frame < takeOffs[^1] + 75; frame++)
            play.Hold(takeOffs.Any(start => frame - start - lateFrames is >= 0 and < 20) ? Held.Jump : Held.None);
        _takeOffs = null;
    }
}

/*
 * Drives the boss's attack loop from the first warning until the hero dies. The loop waits, lets
 * the life left choose a pattern, plays it to its end, pauses and chooses again. A pattern is a
 * list of waves over the floor segments, each of which wakes one child per segment and leaves it
 * to pulse by itself. The glows come first and the spikes repeat their order, which is how the
 * hero learns where to stand. StartProtocol starts the loop, and ExplotarCamara stops it through
 * the handle kept in _coAtaque.
 */
namespace Brinco.Game.Bosses.SecurityCamera;

// The security protocol: waves of glows along the floor, and then the same waves of spikes.
public sealed partial class Jefe5CamaraController
{
    /// <summary>
    /// Child indices within a floor segment, so the order of a segment's children must match them.
    /// </summary>
    public const int GlowOfSegment = 2;
    public const int SpikeOfSegment = 3;

    /// <summary>The floor's segments, from left to right.</summary>
    public Node[] _suelos = [];
    public SoundClip? clipAviso;
    public SoundClip? clipPinchos;

    private enum Sweep
    {
        Rightward,
        Leftward,
        AllAtOnce,
    }

    private Routine IniciarCompruebaAtaque()
    {
        // The first warning comes 3.1 seconds after the alarm. The hero's death is checked only
        // between patterns, so one that has begun plays out.
        yield return Wait.Seconds(3.1f);
        while (!Hero.DevuelveMuerto())
            yield return Wait.For(CompruebaAtaque());
    }

    /// <summary>Plays a pattern that the life left chooses, and the pause after it.</summary>
    private Routine CompruebaAtaque()
    {
        // One coin toss serves whichever row applies. The protocol starts at 80 lives or fewer, so
        // 80 to 61 gives single sweeps, 60 to 31 there and back, and 30 or less the fast patterns.
        // Lives below zero, possible while the hero stands too low, also fall in the fast row.
        var first = App.Random.Below(2) == 0;
        var (pattern, pause) = _vidas switch
        {
            <= 30 => (first ? Ataque1y2y3Rapido() : Ataque1y3y2Rapido(), 2),
            <= 60 => (first ? Ataque1y2Lento1() : Ataque1y2Lento2(), 2),
            _ => (first ? Ataque1Lento() : Ataque2Lento(), 3),
        };
        yield return Wait.For(pattern);
        yield return Wait.Seconds(pause);
    }

    private Routine Ataque1Lento() => AtaqueLento(Sweep.Rightward);

    private Routine Ataque2Lento() => AtaqueLento(Sweep.Leftward);

    private Routine Ataque1y2Lento1() => Ataque1y2Lento(Sweep.Rightward, Sweep.Leftward);

    private Routine Ataque1y2Lento2() => Ataque1y2Lento(Sweep.Leftward, Sweep.Rightward);

    /// <summary>
    /// Glows and spikes share order and spacing, so each segment gets the same notice: with ten
    /// segments, 10 x 0.075 + 0.5, or about 1.25 seconds.
    /// </summary>
    private Routine AtaqueLento(Sweep way)
    {
        yield return Glows(way, 0.2f, apart: 0.075f);
        yield return Wait.Seconds(0.5f);
        yield return Spikes(way, 0.2f, apart: 0.075f);
    }

    private Routine Ataque1y2Lento(Sweep there, Sweep back)
    {
        yield return Glows(there, 0.2f, apart: 0.075f);
        // The way back begins on the segment lit last, 0.075 seconds after it, while that glow is
        // still on; Pulse restarts it from nothing.
        yield return Glows(back, 0.2f, apart: 0.075f);
        yield return Wait.Seconds(0.5f);
        yield return Spikes(there, 0.2f, apart: 0.075f);
        yield return Wait.Seconds(0.2f);
        yield return Spikes(back, 0.2f, apart: 0.075f);
    }

    private Routine Ataque1y2y3Rapido()
    {
        yield return Glows(Sweep.Rightward, 0.1f, apart: 0.04f);
        yield return Wait.Seconds(0.1f);
        yield return Glows(Sweep.Leftward, 0.1f, apart: 0.04f);
        yield return Wait.Seconds(0.25f);
        yield return Glows(Sweep.AllAtOnce, 0.15f);
        yield return Wait.Seconds(0.5f);
        // The spikes travel slower than their glows, 0.055 against 0.04 seconds a segment, so the
        // notice grows along the sweep.
        yield return Spikes(Sweep.Rightward, 0.1f, apart: 0.055f);
        yield return Wait.Seconds(0.25f);
        yield return Spikes(Sweep.Leftward, 0.1f, apart: 0.055f);
        yield return Wait.Seconds(0.35f);
        yield return Spikes(Sweep.AllAtOnce, 0.15f);
    }

    /// <summary>
    /// The same three waves with the whole floor second instead of last; the spikes must keep that
    /// changed order.
    /// </summary>
    private Routine Ataque1y3y2Rapido()
    {
        yield return Glows(Sweep.Rightward, 0.1f, apart: 0.04f);
        yield return Wait.Seconds(0.25f);
        yield return Glows(Sweep.AllAtOnce, 0.15f);
        yield return Wait.Seconds(0.25f);
        yield return Glows(Sweep.Leftward, 0.1f, apart: 0.04f);
        yield return Wait.Seconds(0.5f);
        yield return Spikes(Sweep.Rightward, 0.1f, apart: 0.055f);
        yield return Wait.Seconds(0.4f);
        yield return Spikes(Sweep.AllAtOnce, 0.15f);
        yield return Wait.Seconds(0.5f);
        yield return Spikes(Sweep.Leftward, 0.1f, apart: 0.055f);
    }

    private Wait Glows(Sweep sweep, float lit, float apart = 0) => Wait.For(Wave(
        sweep, apart, clipAviso, GlowOfSegment, glow => glow.Get<PlatPinchoReflejoController>().PonerVisible(lit)));

    private Wait Spikes(Sweep sweep, float raised, float apart = 0) => Wait.For(Wave(
        sweep, apart, clipPinchos, SpikeOfSegment, spike => spike.Get<PinchoMovibleController>().SubirPincho(raised)));

    /// <summary>
    /// Starts the parts without waiting for them to finish. The pause also follows the last
    /// segment, so a sweep lasts Length x apart. With ten segments the pitch runs from 0.8 at the
    /// left to 1.16 at the right.
    /// </summary>
    private Routine Wave(Sweep sweep, float apart, SoundClip? clip, int child, Action<Node> start)
    {
        var sound = Node.Child(FloorSoundChild).Get<SoundSource>();
        for (var i = 0; i < _suelos.Length; i++)
        {
            // Leftward counts from the far end: with ten segments, i = 0 gives segment 9.
            var segment = sweep == Sweep.Leftward ? _suelos.Length - 1 - i : i;
            var part = _suelos[segment].Child(child);
            part.Active = true;
            start(part);
            if (sweep == Sweep.AllAtOnce)
                continue;
            // The pitch rises to the right, so that a wave's way can be heard.
            sound.Play(clip, 0.3f, pitch: 0.8f + 0.4f * segment / _suelos.Length);
            yield return Wait.Seconds(apart);
        }

        // The whole floor gets a single, deeper sound instead of one for each segment.
        if (sweep == Sweep.AllAtOnce)
            sound.Play(clip, 0.3f, pitch: 0.6f);
    }
}

/*
 * Turns one note into samples in blocks of 16. At the start of each block, Render works out pitch,
 * brightness and loudness through Hertz, Fade and Envelope; the oscillators and filters live
 * through the whole call and so carry on across blocks. The span must hold the whole note, since
 * the last step divides by its loudest moment, and Length gives that size with the release
 * included.
 */
using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>Renders single notes: oscillators, then drive, filter and envelope.</summary>
internal static class Voice
{
    /// <summary>Pitch and filter move once in this many samples.</summary>
    private const int Block = 16;

    /// <summary>Vibrato grows over this many seconds, as a singer's does.</summary>
    private const float VibratoOnset = 0.25f;

    /// <summary>The loudest moment of every note is 1, so a track's gain means the same for any instrument.</summary>
    /// <param name="samples">Exactly <see cref="Length"/> long.</param>
    public static void Render(Instrument instrument, Note note, Span<float> samples)
    {
        var first = new Oscillator(instrument, (uint)note.Pitch);
        var second = instrument.Detune == 0 ? null : new Oscillator(instrument, (uint)note.Pitch + 128);
        // Each oscillator takes half the detune, one down and one up. At 1200 cents to the octave,
        // a Detune of 12 gives 2^0.005, about 1.0035 each way.
        var spread = MathF.Pow(2, instrument.Detune / 2400);
        var (tone, band, rumble) = (new Filter(), new Filter(), new Filter());
        // Its low output is subtracted from each sample below, which leaves what lies above about
        // 20 Hz.
        rumble.Tune(20, 0.7f);

        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = (float)start / Mixer.Rate;
            var bite = Fade(time, instrument.Bite);
            var hertz = Hertz(instrument, note, time);
            // In cycles per sample, kept under the 0.5 at which a wave would fold back.
            var speed = MathF.Min(hertz / Mixer.Rate, 0.45f);
            var isNoise = instrument.Wave == Wave.Noise;
            tone.Tune(instrument.Cutoff * MathF.Pow(2, instrument.Sweep * bite), isNoise ? 0.7f : instrument.Q);
            if (isNoise)
                band.Tune(hertz, instrument.Q);
            var from = Envelope(instrument, note, time);
            // Where the next block starts, so the gain makes no step between blocks.
            var to = Envelope(instrument, note, time + (float)Block / Mixer.Rate);

            for (var i = start; i < Math.Min(start + Block, samples.Length); i++)
            {
                var sample = first.Next(speed / spread, bite) + (second?.Next(speed * spread, bite) * 0.6f ?? 0);
                if (isNoise)
                    sample = band.Next(sample).Band;
                if (instrument.Drive > 0)
                    sample = MathF.Tanh(sample * instrument.Drive);
                // Hiss joins after the drive, so that tanh does not distort it.
                sample = tone.Next(sample + instrument.Hiss * bite * first.Noise()).Low;
                sample -= rumble.Next(sample).Low;
                samples[i] = sample * float.Lerp(from, to, (float)(i - start) / Block);
            }
        }

        Loudness.Scale(samples, 1 / Loudness.LoudestMoment(samples));
    }

    /// <summary>In frames: the note and its release.</summary>
    public static int Length(Instrument instrument, Note note) => Mixer.Frames(note.Length + instrument.Release);

    private static float Hertz(Instrument instrument, Note note, float time)
    {
        var pitch = float.Lerp(note.Pitch, note.EndPitch, MathF.Min(1, time / note.Length))
            + instrument.Transpose
            + instrument.Drop * Fade(time, instrument.Fall)
            + instrument.Vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * instrument.Rate * time);
        // Pitch counts semitones with 69 at 440 Hz, so 81 gives 880.
        return 440 * MathF.Pow(2, (pitch - 69) / 12);
    }

    private static float Envelope(Instrument instrument, Note note, float time)
    {
        // Fade is 1 as the attack ends, so both branches meet at 1. An Attack of 0 goes straight
        // to the second and divides by nothing.
        var held = time < instrument.Attack
            ? time / instrument.Attack
            : float.Lerp(instrument.Sustain, 1, Fade(time - instrument.Attack, instrument.Decay));
        // The clamp holds this at 1 until the note's length; squared, it is 0.25 halfway through
        // the release.
        var left = Math.Clamp(1 - (time - note.Length) / instrument.Release, 0, 1);
        return held * left * left;
    }

    /// <summary>Stops short of denormal numbers, which are slow.</summary>
    private static float Fade(float time, float constant) => MathF.Exp(-MathF.Min(time / constant, 20));
}

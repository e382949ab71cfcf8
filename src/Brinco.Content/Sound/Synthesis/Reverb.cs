namespace Brinco.Content.Sound.Synthesis;

/// <summary>A room: four damped delays that feed one another. It hears a clip a stretch at a time, in order.</summary>
internal sealed class Reverb
{
    /// <summary>How much of a loop's end is heard before its start, so that the start rings with it.</summary>
    public const int Lead = 2 * Mixer.Rate;

    private const int Size = 4096;
    private const int Mask = Size - 1;
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    /// <summary>Keeps silence clear of denormal numbers, which are slow.</summary>
    private const float Floor = 1e-12f;

    private readonly Vector4[] _past = new Vector4[Size];
    private Vector4 _damped;
    private int _time;

    /// <summary>Takes in what is sent without answering, as at a loop's end before its start.</summary>
    public void Hear(ReadOnlySpan<float> sent) => Add(sent, [], []);

    /// <summary>Adds the room's answer to the channels, which may be one and the same.</summary>
    public void Add(ReadOnlySpan<float> sent, Span<float> left, Span<float> right)
    {
        var (past, damped, time) = (_past, _damped, _time);
        for (var i = 0; i < sent.Length; i++, time++)
        {
            // Prime lengths, so that the reflections never fall into step.
            var heard = new Vector4(
                past[(time - 1087) & Mask].X, past[(time - 1523) & Mask].Y,
                past[(time - 2111) & Mask].Z, past[(time - 2791) & Mask].W);
            damped += (heard - damped) * Brightness;
            var (a, b, c, d) = (damped.X, damped.Y, damped.Z, damped.W);
            var mixed = new Vector4(a + b + c + d, a - b + c - d, a + b - c - d, a - b - c + d) / 2;
            past[time & Mask] = mixed * Feedback + new Vector4(sent[i] / 2 + Floor);
            if (left.IsEmpty)
                continue;
            left[i] += a - c;
            right[i] += b - d;
        }

        (_damped, _time) = (damped, time);
    }
}

namespace Brinco.Content.Sound.Synthesis;

/// <summary>A room: four damped delays that feed one another.</summary>
internal static class Reverb
{
    private const int Size = 4096;
    private const int Mask = Size - 1;
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    /// <summary>Keeps silence clear of denormal numbers, which are slow.</summary>
    private const float Floor = 1e-12f;

    /// <summary>Adds the room's answer to the channels. A loop starts with its own end still ringing.</summary>
    public static void Add(ReadOnlySpan<float> sent, Span<float> left, Span<float> right, bool loops)
    {
        var past = new Vector4[Size];
        var damped = Vector4.Zero;
        for (var i = loops ? -Math.Min(sent.Length, 2 * Mixer.Rate) : 0; i < sent.Length; i++)
        {
            // Prime lengths, so that the reflections never fall into step.
            var heard = new Vector4(
                past[(i - 1087) & Mask].X, past[(i - 1523) & Mask].Y,
                past[(i - 2111) & Mask].Z, past[(i - 2791) & Mask].W);
            damped += (heard - damped) * Brightness;
            var (a, b, c, d) = (damped.X, damped.Y, damped.Z, damped.W);
            var mixed = new Vector4(a + b + c + d, a - b + c - d, a + b - c - d, a - b - c + d) / 2;
            past[i & Mask] = mixed * Feedback + new Vector4(sent[i < 0 ? i + sent.Length : i] / 2 + Floor);
            if (i < 0)
                continue;
            left[i] += a - c;
            right[i] += b - d;
        }
    }
}

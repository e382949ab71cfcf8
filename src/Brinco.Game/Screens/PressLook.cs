namespace Brinco.Game.Screens;

/// <summary>How a <see cref="TouchButton"/> answers a finger.</summary>
/// <param name="Shrinks">The whole button is smaller while it is held.</param>
/// <param name="Darkens">Its face, <see cref="DarkenedFace"/>, turns grey.</param>
/// <param name="Drop">The canvas units by which its face, <see cref="NudgedFace"/>, sinks.</param>
public readonly record struct PressLook(bool Shrinks = false, bool Darkens = false, float Drop = 0)
{
    public const int DarkenedFace = 0;
    public const int NudgedFace = 1;

    public static PressLook None => default;

    public static PressLook Shrink => new(Shrinks: true);

    public static PressLook ShrinkAndDarken => new(Shrinks: true, Darkens: true);

    public static PressLook Nudge(float drop = 6) => new(Drop: drop);
}

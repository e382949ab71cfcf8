namespace Brinco.Game.Bosses.Gunner;

/// <summary>The names that the gunner and his animator share.</summary>
public static class GunnerAnimation
{
    // Flags.
    public const string Shooting = "Disparando";
    public const string Running = "AtacandoCorrer";
    public const string Bareheaded = "SinCorona";

    // States.
    public const string Threat = "jefe4_enfadadoPistola";
    public const string Shot = "jefe4_disparo";
}

namespace Brinco.Game.Player;

/// <summary>The parameters that the hero's animator is fed, and the states that he plays by name.</summary>
public static class HeroAnimation
{
    public const string SpeedX = "SpeedX";

    /// <summary>Upward in the world, whichever way gravity pulls.</summary>
    public const string SpeedY = "SpeedY";
    public const string Grounded = "Grounded";
    public const string Dash = "Dash";
    public const string AgarrandoPared = "AgarrandoPared";
    public const string Pausado = "Pausado";

    /// <summary>The sword is out, pointing down.</summary>
    public const string Espada = "Espada";

    public const string Shoot = "player_anim_disparar";

    public static string? WinState(int tipoPlayer) => tipoPlayer switch
    {
        1 or 4 or 5 => "player_anim_nivelCompletado",
        2 => "player2_anim_nivelCompletado",
        3 => "player3_anim_nivelCompletado",
        6 => "player6_anim_nivelCompletado",
        _ => null,
    };
}

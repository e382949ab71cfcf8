namespace Brinco.Game;

/// <summary>What objects are to one another when they touch.</summary>
public static class Tags
{
    /// <summary>The hero's body.</summary>
    public const string Player = "Player";

    /// <summary>The hero's feet.</summary>
    public const string PlayerGround = "PlayerGround";

    /// <summary>The hero's sword.</summary>
    public const string PlayerEspada = "PlayerEspada";

    /// <summary>Floor.</summary>
    public const string Ground = "Ground";

    /// <summary>Floor or wall that the hero can slide on and jump from. It turns bosses and stops bullets.</summary>
    public const string GroundSaltarPared = "GroundSaltarPared";

    /// <summary>Spikes, which kill.</summary>
    public const string Pinchos = "Pinchos";

    /// <summary>A part of an enemy that kills.</summary>
    public const string Enemigo = "Enemigo";

    /// <summary>A part that bullets hurt; its parent loses the life.</summary>
    public const string EnemigoDisparable = "EnemigoDisparable";

    public const string Enemigo3 = "Enemigo3";
    public const string Enemigo4 = "Enemigo4";
    public const string Jefe5Camara = "Jefe5Camara";

    /// <summary>The runner boss's head, over which no dash starts.</summary>
    public const string Jefe1Cabeza = "Jefe1Cabeza";

    /// <summary>A ball of the ball boss.</summary>
    public const string Bola = "Bola";

    /// <summary>The spiked floor of the ball boss's arena.</summary>
    public const string Jefe3SueloPinchos = "Jefe3SueloPinchos";

    public const string Nube = "Nube";
    public const string Coin = "Coin";

    public static bool IsHero(string tag) => tag is Player or PlayerGround;

    public static bool IsGround(string tag) => tag is Ground or GroundSaltarPared;
}

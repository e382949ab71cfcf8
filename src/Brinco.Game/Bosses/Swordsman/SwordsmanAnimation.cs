namespace Brinco.Game.Bosses.Swordsman;

/// <summary>The names by which the swordsman drives his two animators.</summary>
public static class SwordsmanAnimation
{
    // States of his own animator.
    public const string Idle = "jefe6_idle";
    public const string Asleep = "jefe6_intro1";
    public const string Hover = "jefe6_ataqueEspecial";

    // States of his sword hand.
    public const string Flourish = "jefe6_rotacionEspada";
    public const string Swing = "jefe6_ataqueEspecialEspada";

    // The stage of the intro, and its values.
    public const string Intro = "Intro";
    public const int Waking = 2;
    public const int Threatening = 3;

    // Flags.
    public const string Attacking = "Atacando";
    public const string Raging = "Enfadado";
    public const string Grounded = "Grounded";
    public const string Reeling = "Reeling";
}

using Brinco.Game.Bosses.Dialogue;

namespace Brinco.Game.Bosses.Juggler;

/// <summary>The juggler presents his trap. He does so in Spanish, whatever the language.</summary>
public sealed class TextoJefe3Controller : BossDialogue<Jefe3Controller>
{
    protected override Line[] Lines =>
    [
        "¡Hola de nuevo, amiguito!",
        "He preparado algo especial para ti.",
        "Tienes a tus pies una trampa mortal.",
        "Solo tengo que lanzar una de mis",
        "bolas para hacerte picadillo.",
        "¡Hoy terminaré con esto!",
        new("¡Que Comience la fiesta!") { Size = 70, Y = 0 },
    ];

    protected override void Dismiss(Jefe3Controller boss) => boss.QuitarTextoJefe3();
}

using Brinco.Game.Bosses.Dialogue;

namespace Brinco.Game.Bosses.Twins;

/// <summary>The twins, woken from their nap, quarrel over the hero: in Spanish, whatever the language.</summary>
public sealed class TextoJefe3GemelosController : TwinDialogue
{
    protected override Line[] Lines =>
    [
        "¿Pero qué haces, colega?", "¡Estabamos echando la siesta!",
        Reply("Ahora tendremo' que castigarte, tío..."), "Que me dise, hermano, ¿Lo hasemo'?",
        Reply("Venga va, pero éste es mío."),
        Reply("De eso na', tío.\n¡Lo quiero pa' mi!"),
        Reply("Colega, ¡siempre estas igual!"), "Pero esta bien, a la de tres...",
        Count("1"), "¡YA!",
    ];
}

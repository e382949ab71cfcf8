/*
 * Holds the sentences that teach the player, from the list of objectives to the controls, gems and
 * enemies. Pick chooses the form from the Shown index at the moment a property is read, so the
 * language has to be applied before a hint is put on screen. The sentences state controls, colours
 * and rules in plain words, and nothing ties them to the code behind those, so a change to the
 * game must be carried into all four forms by hand.
 */
namespace Brinco.Game.Core;

// The lines of the tutorials and hints.
public static partial class LocalizationGame
{
    public static string tutorialEstrellasObjetivos => Pick("Objectives", "Objetivos", "Objectifs", "Ziele");

    public static string tutorialEstrellasObjetivo1 => Pick(
        "Complete the level",
        "Completa el nivel",
        "Compléter le niveau",
        "Das Level abschlieBen");

    public static string tutorialEstrellasObjetivo2 => Pick(
        "Get all coins",
        "Consigue todas las monedas",
        "Ramasser toutes les pièces",
        "Alle Münzen sammeln");

    /// <summary>
    /// No figure is given here: the limit is TiempoLevelController.tiempoMax, in seconds, so
    /// changing that value leaves the text true.
    /// </summary>
    public static string tutorialEstrellasObjetivo3 => Pick(
        "Ends before the time limit",
        "Termina antes del tiempo límite",
        "Finir avant la fin du temps",
        "Vor Ablauf der Zeit ankommen");

    public static string tutorialMoverse => Pick(
        "Hi, friend! Move around and jump with the below buttons",
        "¡Hola, amigo! Muévete y salta con los botones de abajo",
        "Salut, l'ami! Déplace-toi et saute avec les boutons du bas",
        "Hallo, Freund! Laufe und springe mit den Tasten unten");

    public static string tutorialSaltar => Pick(
        "Tap to do a small jump or hold to do a higher jump",
        "Toca para dar un salto corto o mantén para saltar más alto",
        "Touche pour un petit saut, maintiens pour sauter plus haut",
        "Tippe für einen kleinen Sprung, halte für einen höheren");

    public static string tutorialDash1 => Pick(
        "It's time to prove your determination",
        "Es hora de demostrar tu determinación",
        "Il est temps de prouver ta détermination",
        "Zeit, deine Entschlossenheit zu beweisen");

    /// <summary>
    /// Under French this gives "Ruée". If setLanguaje then applies an index that names no language,
    /// idioma takes that index but Shown keeps French, so the text is still "Ruée".
    /// </summary>
    public static string tutorialDash2 => Pick("Dash", "Impulso", "Ruée", "Sprint");

    /// <summary>
    /// This tells the player that the dash shares the jump button; giving it a button of its own
    /// would make all four forms false.
    /// </summary>
    public static string tutorialDash3 => Pick(
        "Tap the jump button while you're in the air",
        "Toca el botón de salto mientras estás en el aire",
        "Touche le bouton de saut quand tu es en l'air",
        "Tippe in der Luft auf die Sprungtaste");

    public static string tutorialReactivarDash => Pick(
        "Get the gem to reactivate dash",
        "Consigue la gema para recargar el impulso",
        "Prends la gemme pour recharger la ruée",
        "Hol dir das Juwel, um erneut zu sprinten");

    public static string tutorialCambiarBloques => Pick(
        "Change the color to switch the blocks",
        "Cambia el color para alternar los bloques",
        "Change la couleur pour alterner les blocs",
        "Wechsle die Farbe, um die Blöcke umzuschalten");

    public static string tutorialSaltarPollos => Pick(
        "Jump over them to reach further",
        "Salta sobre ellos para llegar más lejos",
        "Saute sur eux pour aller plus loin",
        "Spring auf sie, um weiter zu kommen");

    /// <summary>
    /// The text identifies the barrels by colour alone, so recolouring them means rewording each
    /// form.
    /// </summary>
    public static string tutorialBarrilesAutos => Pick(
        "Blue barrels shoot automatically",
        "Los barriles azules disparan solos",
        "Les tonneaux bleus tirent tout seuls",
        "Blaue Fässer feuern automatisch");

    public static string tutorialPistola => Pick(
        "Get closer to the enemies to activate the weapon",
        "Acércate a los enemigos para activar el arma",
        "Approche-toi des ennemis pour activer l'arme",
        "Nähere dich den Gegnern, um die Waffe zu aktivieren");

    public static string tutorialGravedad => Pick(
        "Get the gem to reverse gravity for short periods",
        "Consigue la gema para invertir la gravedad un momento",
        "Prends la gemme pour inverser la gravité un instant",
        "Hol dir das Juwel, um kurz die Schwerkraft umzukehren");

    public static string mensajeEntendido => Pick("GOT IT!", "¡Entendido!", "OK", "OK");
}

/*
 * Supplies the menus' labels, help pages, notices and credits in the player's language. As with
 * the bosses' lines, Pick chooses on each read among English, Spanish, French and German, in that
 * order. Some texts carry colour tags inside the string, so whatever draws them must understand
 * that markup, and their length counts the tags. Numbers from the game's rules are typed into the
 * sentences and do not follow the constants in GameWorlds.
 */
namespace Brinco.Game.Core;

// The texts of the menus.
public static partial class LocalizationGame
{
    public static string palabraNormal => Pick("Normal", "Normal", "Normal", "Normal");

    public static string palabraHeroe => Pick("Hero", "Héroe", "Hero", "Hero");

    /// <summary>
    /// The 5 is written out in each language and matches GameWorlds.OpensHeroMode. If that constant
    /// changes, these four texts must be changed by hand.
    /// </summary>
    public static string textoModoHeroeBloqueado => Pick(
        "Reach the world 5 in normal mode to unlock the Hero mode!",
        "¡Llega al mundo 5 en el modo normal para desbloquear el modo Héroe!",
        "Atteins le monde 5 en mode normal pour débloquer le mode Héros!",
        "Erreiche Welt 5 im normalen Modus, um den Heldenmodus freizuschalten!");

    public static string textoWorld2 => Pick("WORLD", "MUNDO", "MONDE", "WELT");

    public static string textoAyuda1 => Pick("HELP", "AYUDA", "AIDE", "HILFE");

    /// <summary>
    /// A comma moves on to the next language, while a plus sign continues the same one. Joining
    /// adds no space, so a piece that breaks off in mid-sentence ends with its own. The two line
    /// breaks after the closing tag set the title apart from the body.
    /// </summary>
    public static string textoAyuda2 => Pick(
        "<color=#00D4FF>HOW TO UNLOCK WORLDS?</color>\n\n"
        + "Every world needs a fixed number of stars to be unlocked. Furthermore of the stars, you must have "
        + "completed the last world to access the new.",
        "<color=#00D4FF>¿CÓMO DESBLOQUEAR MUNDOS?</color>\n\n"
        + "Cada mundo necesita un número de estrellas para ser desbloqueado. Además de las estrellas, debes "
        + "completar el mundo anterior para acceder al nuevo.",
        "<color=#00D4FF>COMMENT DÉVERROUILLER LES MONDES?</color>\n\n"
        + "Chaque monde a besoin d'un nombre spécifique d'étoiles afin d’être déverrouillé. En plus des "
        + "étoiles, tu dois avoir terminé le monde précédent pour accéder au suivant.",
        "<color=#00D4FF>WIE SCHALTEN SIE WELTEN FREI?</color>\n\n"
        + "Jede Welt benötigt eine feste Anzahl von Sternen, um freizuschalten. AuBerdem müssen Sie von den "
        + "die letzte Welt abgeschlossen haben.");

    /// <summary>
    /// States the rule behind LevelId.IsExtra, with GameWorlds.StarsPerLevel typed in as 3. In
    /// world 1 the boss is level 5 and the extra level is 6, so levels 1 to 5 need 5 x 3 = 15
    /// stars; a world with ten ordinary levels needs 30.
    /// </summary>
    public static string textoAyuda3 => Pick(
        "<color=#00D4FF>HOW TO UNLOCK A SECRET LEVEL?</color>\n\n"
        + "You will unlock an extra level when you reach 3 stars with all levels of that world.",
        "<color=#00D4FF>¿CÓMO DESBLOQUEAR UN NIVEL SECRETO?</color>\n\n"
        + "Desbloquearás un nivel extra cuando consigas 3 estrellas en todos los niveles de ese mundo.",
        "<color=#00D4FF>COMMENT DÉVERROUILLER UN NIVEAU SECRET?</color>\n\n"
        + "Tu vas débloquer un niveau supplémentaire lorsque tu auras atteint 3 étoiles avec tous les niveaux "
        + "de ce monde.",
        "<color=#00D4FF>WIE SCHALTET MAN EINE GEHEIME EBENE FREI?</color>\n\n"
        + "Sie werden eine zusätzliche Ebene freischalten, wenn Sie 3 Sterne mit allen Ebenen dieser Welt "
        + "erreichen.");

    /// <summary>
    /// The rule of textoAyuda3 without its title or markup. The two are separate strings, so a
    /// change to the rule has to be made in both.
    /// </summary>
    public static string textoNivelSecreto => Pick(
        "You will unlock an extra level when you reach 3 stars with all levels of that world",
        "Desbloquearás un nivel extra cuando consigas 3 estrellas en todos los niveles de ese mundo",
        "Tu débloqueras un niveau bonus en obtenant 3 étoiles dans tous les niveaux de ce monde",
        "Mit 3 Sternen in allen Levels einer Welt schaltest du ein Extralevel frei");

    /// <summary>
    /// The tags sit inside each translation because the mode's name falls in a different place:
    /// near the start in French, at the end in Spanish.
    /// </summary>
    public static string textoModoHeroeDesbloqueado => Pick(
        "Congratulations! The <color=#FF37E2>Hero Mode</color> is available now!",
        "¡Enhorabuena! Has desbloqueado el <color=#FF37E2>Modo Heroe</color>.",
        "Félicitations! Le <color=#FF37E2>Mode Héros</color> est disponible dès maintenant!",
        "Herzlichen Glückwunsch! Der <color=#FF37E2>Heldenmodus</color> ist jetzt verfügbar!");

    /// <summary>
    /// Has no number, placeholder or trailing space; a caller that adds an amount must also add the
    /// gap.
    /// </summary>
    public static string textoRequiere => Pick("You need", "Necesitas", "Il te faut", "Du brauchst");

    /// <summary>
    /// Covers only the second condition in textoAyuda2, the finished world; the stars are not
    /// mentioned.
    /// </summary>
    public static string textoMundoBloqueado1 => Pick(
        "You must have completed the last world.",
        "Debes haber completado el mundo anterior.",
        "Tu dois avoir terminé le monde précédent.",
        "Du musst die vorige Welt abgeschlossen haben.");

    /// <summary>
    /// The capitals are typed in, not made from another text, so a new wording must be entered in
    /// capitals too.
    /// </summary>
    public static string textoModoHeroe => Pick("HERO MODE", "MODO ¨HÉROE", "MODE HÉROS", "HELDENMODUS");

    public static string textoOpcionesDeveloper => Pick("DEVELOPER", "DESARROLLADOR", "DÉVELOPPEUR", "ENTWICKLER");

    public static string textoOpcionesThanks => Pick(
        "SPECIAL THANKS",
        "AGRADECIMIENTOS",
        "REMERCIEMENTS",
        "DANKSAGUNG");

    /// <summary>
    /// French and German read the same here as in textoCreditos1_2, but English and Spanish differ,
    /// so the two properties cannot be merged without losing a wording.
    /// </summary>
    public static string textoCreditos1 => Pick("A game by", "Un juego de", "Développé par", "Entwickelt von");

    public static string textoCreditos1_2 => Pick(
        "Developed by",
        "Desarrollado por",
        "Développé par",
        "Entwickelt von");

    /// <summary>
    /// Uses a colour by name where the other tagged texts use hex codes; the markup reader has to
    /// accept both.
    /// </summary>
    public static string textoCreditosMusica => Pick(
        "Special thanks to the <color=yellow>composers</color> of these amazing songs:",
        "Muchas gracias a los <color=yellow>compositores</color> de estas increíbles canciones:",
        "Un merci spécial aux <color=yellow>compositeurs</color> de ces chansons incroyables:",
        "Besonderer Dank geht an die <color=yellow>Komponisten</color> dieser Songs:");

    public static string mensajeFinal3 => Pick("COMING SOON!", "¡PRÓXIMAMENTE!", "BIENTÔT!", "DEMNÄCHST!");
}

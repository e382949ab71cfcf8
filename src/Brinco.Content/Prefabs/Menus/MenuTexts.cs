/*
 * Holds the menus' fixed texts as arrays in which the position stands for the language.
 * MenuParts.Saying and Labelled hand an array to a TranslatedLabel, so the order has to be the
 * same in each one. The fields are readonly but their elements are not, and a text used in two
 * places is the same array in both, so nothing should write to them.
 */
namespace Brinco.Content.Prefabs.Menus;

/// <summary>The texts that belong to the menus' scenes, each in English, Spanish, French and German.</summary>
public static class MenuTexts
{
    public static readonly string[] Play = ["PLAY", "JUGAR", "JOUER", "SPIELEN"];
    /// <summary>
    /// The English and French words are equal, yet both stay, as the position counts.
    /// </summary>
    public static readonly string[] Options = ["OPTIONS", "OPCIONES", "OPTIONS", "OPTIONEN"];
    public static readonly string[] Language = ["Language", "Idioma", "Langue", "Sprache"];
    public static readonly string[] Sound = ["Sound", "Sonido", "Son", "Ton"];
    /// <summary>
    /// Serves as the consent dialog's title and as a row of the options. The title has the smaller
    /// room, 290 wide against 370.
    /// </summary>
    public static readonly string[] Privacy = ["PRIVACY", "PRIVACIDAD", "VIE PRIVÉE", "DATENSCHUTZ"];
    public static readonly string[] Credits = ["CREDITS", "CRÉDITOS", "CRÉDITS", "CREDITS"];

    public static readonly string[] Maker =
        ["The Brinco project", "El proyecto Brinco", "Le projet Brinco", "Projekt Brinco"];

    /// <summary>
    /// One entry is one whole list, which the label breaks within a box 540 wide.
    /// </summary>
    public static readonly string[] SongList =
    [
        "Meadow, Snow, Toy Blocks, Forest, Factory, Ruins, Hero Mode and three boss themes, all written for this game",
        "Pradera, Nieve, Juguetes, Bosque, Fábrica, Ruinas, Modo Héroe y tres temas de jefe, creados para este juego",
        "Prairie, Neige, Jouets, Forêt, Usine, Ruines, Mode Héros et trois thèmes de boss, tous écrits pour ce jeu",
        "Wiese, Schnee, Bauklötze, Wald, Fabrik, Ruinen, Heldenmodus und drei Boss-Themen, eigens für dieses Spiel",
    ];

    /// <summary>
    /// Only the heading. The names themselves are in CreditsPanel's constant of the same name.
    /// </summary>
    public static readonly string[] Libraries = ["Made with", "Hecho con", "Réalisé avec", "Erstellt mit"];
    public static readonly string[] Typeface = ["Typeface", "Tipografía", "Police", "Schrift"];

    /// <summary>
    /// Each entry is two literals joined by a plus. A comma in its place would make two entries and
    /// shift the languages after it. The text makes promises about ads, data and the network, so a
    /// change in any of these has to reach all four entries.
    /// </summary>
    public static readonly string[] ConsentFacts =
    [
        "This version of Brinco shows no real ads, collects no personal data and never goes online. "
        + "Your answer stays on this device, and you can change it in the options.",
        "Esta versión de Brinco no muestra anuncios reales, no recoge datos personales y nunca se conecta a internet. "
        + "Tu respuesta se queda en este dispositivo y puedes cambiarla en las opciones.",
        "Cette version de Brinco n'affiche aucune vraie publicité, ne collecte aucune donnée personnelle et ne se "
        + "connecte jamais à Internet. Ta réponse reste sur cet appareil et tu peux la changer dans les options.",
        "Diese Version von Brinco zeigt keine echte Werbung, sammelt keine persönlichen Daten und geht nie online. "
        + "Deine Antwort bleibt auf diesem Gerät und lässt sich in den Optionen ändern.",
    ];

    public static readonly string[] ConsentQuestion =
    [
        "Would you allow personalised ads?",
        "¿Permitirías anuncios personalizados?",
        "Accepterais-tu des publicités personnalisées?",
        "Würdest du personalisierte Werbung erlauben?",
    ];

    public static readonly string[] Policies =
    [
        "Privacy policies (open in your browser)",
        "Políticas de privacidad (se abren en el navegador)",
        "Politiques de confidentialité (dans ton navigateur)",
        "Datenschutzerklärungen (öffnen sich im Browser)",
    ];

    /// <summary>
    /// This and the two partner names label the first three links of the dialog, and the fourth has
    /// its text there.
    /// </summary>
    public static readonly string[] AdNetwork =
        ["Ad network", "Red de anuncios", "Régie publicitaire", "Werbenetzwerk"];
    public static readonly string[] FirstMediator = ["Partner 1", "Socio 1", "Partenaire 1", "Partner 1"];
    public static readonly string[] SecondMediator = ["Partner 2", "Socio 2", "Partenaire 2", "Partner 2"];
    public static readonly string[] Accept = ["Allow", "Permitir", "Accepter", "Erlauben"];
    /// <summary>
    /// On the button that the Back key presses, while Accept is on the one for Enter.
    /// </summary>
    public static readonly string[] Reject = ["Decline", "Rechazar", "Refuser", "Ablehnen"];

    /// <summary>
    /// Shown on the banner and on the full-screen card, so it must fit both boxes: 480 wide at size
    /// 28, and 540 wide at size 30.
    /// </summary>
    public static readonly string[] HouseCard =
    [
        "Test card, not a real ad",
        "Tarjeta de prueba, no es un anuncio",
        "Carte de test, pas une vraie pub",
        "Testkarte, keine echte Werbung",
    ];
}

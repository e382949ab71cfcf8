/*
 * Supplies the bosses' lines in the player's language. Each property calls Pick anew on every
 * read, so a string that a caller has kept does not follow a later change of language. The four
 * arguments stand in the order of the indices in Languages: English 0, Spanish 1, French 2, German
 * 3. In most names the first number is the line's place in the speech and the last is the boss, so
 * a line added in the middle means renaming those after it.
 */
namespace Brinco.Game.Core;

// What the bosses say.
public static partial class LocalizationGame
{
    /// <summary>
    /// The line break belongs to the English and Spanish texts only. French and German are a single
    /// line, so a caller cannot count on two parts.
    /// </summary>
    public static string texto1Jefe1 => Pick(
        "Mmm see that...\nSeems a little rabbit!",
        "Vaya, mira eso...\n¡Parece un conejito!",
        "Mmm... Ca ressemble à un petit lapin!",
        "Scheint ein kleines Kaninchen zu sein!");

    public static string texto2Jefe1 => Pick(
        "And it looks delicious!",
        "¡Y tiene una pinta deliciosa!",
        "Et il a l'air délicieux!",
        "Und es sieht köstlich aus!");

    /// <summary>
    /// The pronoun leans on texto1Jefe1: French "le" stands for "lapin" and German "Es" for
    /// "Kaninchen". Another noun there may need another pronoun here.
    /// </summary>
    public static string texto3Jefe1 => Pick(
        "I can't let it escape...",
        "No puedo dejar que se escape...",
        "Je ne peux pas le laisser filer...",
        "Es darf mir nicht entwischen...");

    public static string texto4Jefe1 => Pick(
        "Hey, do you want to play a game?",
        "Oye, ¿quieres jugar a un juego?",
        "Hé, tu veux jouer à un jeu?",
        "Hey, willst du ein Spiel spielen?");

    public static string texto5Jefe1 => Pick(
        "It's fun, look, I'll show you...",
        "Es divertido, mira, te lo enseño...",
        "C'est amusant, regarde, je te montre...",
        "Es macht Spaß, schau, ich zeig's dir...");

    /// <summary>
    /// First half of a sentence that texto7Jefe1 ends. All four languages break off at "and I...",
    /// so a translation has to be split at the same place in both properties.
    /// </summary>
    public static string texto6Jefe1 => Pick(
        "You have to stay still and I...",
        "Tú te quedas quieto y yo...",
        "Toi, tu ne bouges pas, et moi...",
        "Du hältst ganz still und ich...");

    public static string texto7Jefe1 => Pick(
        "I put you in my belly!",
        "¡Te meto en mi barriga!",
        "Je te mets dans mon ventre!",
        "Ich stecke dich in meinen Bauch!");

    public static string texto1Jefe2 => Pick(
        "Do you think you can escape from me?",
        "¿Crees que puedes escapar de mí?",
        "Tu crois pouvoir m'échapper?",
        "Glaubst du, du kannst mir entkommen?");

    public static string texto2Jefe2 => Pick(
        "Okey, you wanted it...",
        "Vale, tú lo has querido...",
        "D'accord, tu l'auras voulu...",
        "Na gut, du hast es so gewollt...");

    /// <summary>
    /// The name Davavi is typed into each of the four texts, so a new name has to be changed four
    /// times.
    /// </summary>
    public static string texto1Jefe3 => Pick(
        "Game over, Davavi!",
        "¡Se acabó el juego, Davavi!",
        "La partie est finie, Davavi!",
        "Das Spiel ist aus, Davavi!");

    public static string texto2Jefe3 => Pick(
        "You have done too many misdeeds...",
        "Has cometido demasiadas fechorías...",
        "Tu as commis trop de méfaits...",
        "Du hast zu viel angestellt...");

    /// <summary>
    /// Picks up the misdeeds of texto2Jefe3. Spanish "Demasiadas" agrees with the feminine plural
    /// "fechorías", so another noun there can change this word too.
    /// </summary>
    public static string texto3Jefe3 => Pick(
        "Too many, man...",
        "Demasiadas, tío...",
        "Beaucoup trop, mec...",
        "Viel zu viel, Mann...");

    public static string texto4Jefe3 => Pick(
        "Now we'll have to punish you!",
        "¡Ahora tendremos que castigarte!",
        "Maintenant, on va devoir te punir!",
        "Jetzt müssen wir dich bestrafen!");

    public static string texto5Jefe3 => Pick(
        "You'll be sorry for this!",
        "¡Te vas a arrepentir!",
        "Tu vas le regretter!",
        "Das wird dir noch leidtun!");

    /// <summary>
    /// English, Spanish and French carry a line break after the first sentence; German runs on in
    /// one line.
    /// </summary>
    public static string texto6Jefe3 => Pick(
        "Calm, man.\nWe'll do it fast!",
        "Tranqui, tío.\n¡Lo haremo' rápido!",
        "Du calme, mec.\nOn va faire ça vite!",
        "Beruhige. Wir werden es schnell machen!");

    public static string texto7Jefe3 => Pick(
        "Your glory days come to an end today!",
        "¡Hoy terminan tus días de gloria!",
        "Tes jours de gloire s'achèvent aujourd'hui!",
        "Deine Glanzzeit endet heute!");

    /// <summary>
    /// Opens a run of three that only works in order: this line announces the count, texto9Jefe3
    /// says "1" and texto10Jefe3 gives the start.
    /// </summary>
    public static string texto8Jefe3 => Pick(
        "On the count of three, bro...",
        "A la de tres, hermano...",
        "À trois, frérot...",
        "Auf drei, Bruder...");

    /// <summary>
    /// The same in all languages, yet it goes through Pick, so it is read and translated like its
    /// neighbours.
    /// </summary>
    public static string texto9Jefe3 => Pick("1", "1", "1", "1");

    public static string texto10Jefe3 => Pick("GO!", "¡YA!", "ALLEZ!", "LOS!");

    /// <summary>
    /// All four texts end in a line break, which is part of the string: anything appended starts on
    /// a new line, and trimming removes it.
    /// </summary>
    public static string texto1Jefe4 => Pick(
        "Yes... At last...\n",
        "Si... Por fin...\n",
        "Oui... Enfin...\n",
        "Ja... Endlich...\n");

    public static string texto2Jefe4 => Pick(
        "I've waited so long for this moment...",
        "He esperado tanto este momento...",
        "J'ai attendu ce moment si longtemps...",
        "So lange habe ich auf diesen Moment gewartet...");

    public static string texto3Jefe4 => Pick(
        "Now I finally have you!",
        "¡Ahora ya te tengo!",
        "Je te tiens enfin!",
        "Jetzt habe ich dich endlich!");

    /// <summary>
    /// Carries on from texto3Jefe4 with "Furthermore", so it makes little sense if shown alone or
    /// first.
    /// </summary>
    public static string texto4Jefe4 => Pick(
        "Furthermore, I'll show you my new toy!",
        "¡Además, te enseñaré mi nuevo juguete!",
        "En plus, je vais te montrer mon nouveau jouet!",
        "Und ich zeige dir mein neues Spielzeug!");

    /// <summary>
    /// An idiom in every language, not a word-for-word translation: the German says "bite into the
    /// grass" where the others have dust.
    /// </summary>
    public static string texto5Jefe4 => Pick(
        "Get ready to bite the dust!",
        "¡Prepárate para morder el polvo!",
        "Prépare-toi à mordre la poussière!",
        "Gleich beißt du ins Gras!");

    /// <summary>
    /// The one line for boss 5. Its name has no line number, so it does not fit the texto1Jefe5
    /// pattern that the other bosses would suggest.
    /// </summary>
    public static string textoSeguridadJefe5 => Pick(
        "Applying security protocol",
        "Aplicando protocolo de seguridad",
        "Application du protocole de sécurité",
        "Anwendung des Sicherheitsprotokolls");

    public static string texto1Jefe6 => Pick(
        "Who is the one who disturbs my sleep?",
        "¿Quién osa perturbar mi sueño?",
        "Qui ose troubler mon sommeil?",
        "Wer wagt es, meinen Schlaf zu stören?");

    /// <summary>
    /// Spanish addresses the player with the "vosotros" verb form, here and in texto6Jefe6, while
    /// French and German use the familiar singular. A new line for this boss should keep to the
    /// form of its language.
    /// </summary>
    public static string texto2Jefe6 => Pick(
        "Have you come to liberate these lands?",
        "¿Habéis venido a liberar estas tierras?",
        "Es-tu venu libérer ces terres?",
        "Bist du gekommen, um dieses Land zu befreien?");

    public static string texto3Jefe6 => Pick(
        "Stupid human...",
        "Estúpido humano...",
        "Stupide humain...",
        "Törichter Mensch...");

    public static string texto4Jefe6 => Pick(
        "Everything you see belongs to me! ",
        "¡Todo aquello que véis me pertenece!",
        "Tout ce que tu vois m'appartient!",
        "Alles, was du siehst, gehört mir!");

    public static string texto5Jefe6 => Pick(
        "And my right to the throne is irrefutable.",
        "Y mi derecho al trono es irrefutable.",
        "Et mon droit au trône est irréfutable.",
        "Und mein Anspruch auf den Thron ist unanfechtbar.");

    public static string texto6Jefe6 => Pick(
        "Go back the way you came",
        "Volved por donde habéis venido",
        "Retourne d'où tu viens",
        "Geh dahin zurück, woher du kamst");
}

/*
 * Supplies the wording of the in-level panels, such as the level-complete message and the request
 * to rate the game, in four languages. Each property hands its forms to Pick in the order English,
 * Spanish, French, German. Pick chooses by position, so swapped arguments would compile and show
 * the wrong language. The choice is made again at each read: a text read after setSpanish is
 * Spanish, while a string already copied to a label stays as it was.
 */
namespace Brinco.Game.Core;

// The texts of the panels inside a level.
public static partial class LocalizationGame
{
    public static string textoWorld1 => Pick("World", "Mundo", "Monde", "Welt");

    public static string textoLevelComplete1 => Pick("LEVEL", "NIVEL", "STAGE", "LEVEL");

    public static string textoLevelComplete2 => Pick("COMPLETED", "COMPLETADO", "TERMINÉ", "GESCHAFFT");

    public static string textoBienHecho => Pick("WELL DONE!", "¡BIEN HECHO!", "BIEN JOUÉ!", "GUT GEMACHT!");

    public static string palabraTiempo => Pick("Time", "Tiempo", "Temps", "Zeit");

    public static string palabraCoins => Pick("Coins", "Monedas", "Pièces", "Münzen");

    public static string texto1Rate => Pick(
        "WE NEED YOUR HELP!",
        "¡NECESITAMOS TU AYUDA!",
        "AIDE-NOUS!",
        "WIR BRAUCHEN DICH!");

    public static string texto2Rate => Pick(
        "Your support helps to game developer to continue working on new content and free updates.",
        "Tu apoyo ayuda al desarrollador a seguir creando contenido nuevo y actualizaciones gratuitas.",
        "Ton soutien aide le développeur à créer du nouveau contenu et des mises à jour gratuites.",
        "Deine Unterstützung hilft dem Entwickler, weiter an neuen Inhalten und Gratis-Updates zu arbeiten.");

    public static string palabraRate => Pick("Rate", "Valorar", "Taux", "Ok");

    public static string palabraLuego => Pick("Later", "Luego", "Plus tard", "Später");

    public static string textoMuchasGracias => Pick(
        "THANK YOU SO MUCH!",
        "¡MUCHAS GRACIAS!",
        "MERCI BEAUCOUP!",
        "VIELEN DANK!");

    public static string mensajeOk => Pick("ok", "vale", "ok", "ok");
}

/*
 * Turns the text of the settings file into one Settings value, checking each entry on the way.
 * Current loads it on first use through Parse, which wraps the TOML table in an instance and calls
 * Read. Read asks Identifier or Address for the values, and both leave the lookup and the errors
 * to Text. Faults of syntax and of content both come out as a ContentException.
 */
using Brinco.Game.Core;
using Tomlyn;
using Tomlyn.Model;

namespace Brinco.Content;

/// <summary>Reads settings.toml. A missing or malformed setting is an error that names it.</summary>
public sealed class SettingsFile
{
    private const string Name = "settings.toml";

    /// <summary>
    /// Lazy keeps a failure as well as a result: after one bad read, each later use of Current
    /// throws the same exception until the program restarts.
    /// </summary>
    private static readonly Lazy<Settings> Loaded = new(() => Parse(ContentFiles.Read(Name)));

    private readonly TomlTable _root;

    private SettingsFile(TomlTable root) => _root = root;

    public static Settings Current => Loaded.Value;

    public static Settings Parse(string text)
    {
        try
        {
            // A null result becomes an empty table, so it fails as a missing application.id, the
            // first entry read.
            return new SettingsFile(TomlSerializer.Deserialize<TomlTable>(text) ?? []).Read();
        }
        catch (TomlException fault)
        {
            throw new ContentException($"{Name}: {fault.Message}");
        }
    }

    private Settings Read() => new(
        Identifier("application", "id"),
        new DeveloperProfile(Identifier("developer", "handle"), Address("developer", "profile")),
        new PrivacyLinks(
            Address("privacy", "ad_network"),
            Address("privacy", "first_mediator"),
            Address("privacy", "second_mediator"),
            Address("privacy", "game")),
        new AdUnits(
            Identifier("ads", "application"),
            Identifier("ads", "banner"),
            Identifier("ads", "interstitial"),
            Identifier("ads", "rewarded_video")));

    // Identifiers become parts of links, so they may hold nothing that a link would have to escape.
    private string Identifier(string table, string key) => Text(table, key, "letters, digits and . _ - ~ / only",
        text => text.Length > 0 && text.All(letter => char.IsAsciiLetterOrDigit(letter) || "._-~/".Contains(letter)));

    /// <summary>
    /// Being absolute is not enough: a mailto link parses too, but its scheme is refused.
    /// </summary>
    private string Address(string table, string key) => Text(table, key, "an http or https address",
        text => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https");

    private string Text(string table, string key, string expected, Func<string, bool> isValid)
    {
        // An absent table, a plain value in its place and an absent key all give the same message.
        if (!_root.TryGetValue(table, out var found) || found is not TomlTable values
            || !values.TryGetValue(key, out var value))
        {
            throw new ContentException($"{Name}: {table}.{key} is missing");
        }

        // An unquoted 42 fails the type test before isValid runs, and an empty identifier fails
        // isValid; both end in this message.
        return value is string text && isValid(text)
            ? text
            : throw new ContentException($"{Name}: {table}.{key} must be a text in quotes, {expected}");
    }
}

using System.Text;
using Tomlyn;
using Tomlyn.Model;

namespace Brinco.Engine.Platform;

/// <summary>Named numbers and texts that outlast the run. A file that fails costs a log line, never the game.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.toml";

    private const string DraftName = FileName + ".tmp";

    private readonly Host _host;
    private readonly TomlTable _values = [];

    public Preferences(Host host)
    {
        _host = host;
        try
        {
            if (host.Files.Exists(FileName))
                _values = Parse(host.Files.Read(FileName));
        }
        // The parser lets an ArgumentException through for an escape that is no character, such as \ud800.
        catch (Exception error) when (error is TomlException or ArgumentException || error.IsFileFailure())
        {
            var reason = error.Message.ReplaceLineEndings(" ");
            host.Log($"The preferences cannot be read, so the defaults are used: {reason}");
        }
    }

    /// <summary>0 when the key is absent or holds something else.</summary>
    public int GetInt(string key) =>
        _values.TryGetValue(key, out var value) && value is long number and >= int.MinValue and <= int.MaxValue
            ? (int)number
            : 0;

    /// <summary>Empty when the key is absent or holds something else.</summary>
    public string GetText(string key) => _values.TryGetValue(key, out var value) && value is string text ? text : "";

    public void Set(string key, int value) => Store(key, (long)value);

    public void Set(string key, string value) => Store(key, value);

    private static TomlTable Parse(byte[] file) =>
        TomlSerializer.Deserialize<TomlTable>(Encoding.UTF8.GetString(file)) ?? [];

    private void Store(string key, object value)
    {
        _values[key] = value;
        try
        {
            _host.Files.Write(DraftName, Encoding.UTF8.GetBytes(TomlSerializer.Serialize(_values)));
            _host.Files.Move(DraftName, FileName);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            _host.Log($"The preferences cannot be written: {error.Message}");
        }
    }
}

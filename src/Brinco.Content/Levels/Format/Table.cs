/*
 * Converts parsed TOML into plain fields that Values can read by name. Each field keeps the place
 * of its key and of its value, so that an error can point at either.
 */
using Tomlyn.Syntax;

namespace Brinco.Content.Levels.Format;

/// <summary>A value is a double, a bool, a string or an array of values.</summary>
public sealed record Field(string Name, object Value, Place Place, Place ValuePlace);

/// <summary>The fields under one heading of a level file.</summary>
public sealed record Table(Place Place, IReadOnlyList<Field> Fields)
{
    /// <summary>
    /// A dotted key becomes one field: a.b = 1 is stored under the name a.b, not as a nested table.
    /// </summary>
    public static Table Read(Place place, IEnumerable<KeyValueSyntax> pairs) => new(place,
    [
        .. pairs.Select(pair => new Field(
            string.Join('.', NamesIn(pair.Key!)),
            ValueOf(pair.Value!, place.File),
            Place.Of(place.File, pair.Key!.Span),
            Place.Of(place.File, pair.Value!.Span))),
    ]);

    /// <summary>The parts of a dotted key.</summary>
    public static string[] NamesIn(KeySyntax key) =>
    [
        .. key.DotKeys.Select(item => item.Key).Prepend(key.Key)
            .Select(part => part is StringValueSyntax quoted ? quoted.Value! : ((BareKeySyntax)part!).Key!.Text!),
    ];

    /// <summary>
    /// Null when there is no such field, which callers use to test for presence.
    /// </summary>
    public Field? this[string name] => Fields.FirstOrDefault(field => field.Name == name);

    /// <summary>
    /// Returns a copy and leaves this table as it was.
    /// </summary>
    public Table Without(params string[] names) =>
        this with { Fields = [.. Fields.Where(field => !names.Contains(field.Name))] };

    /// <summary>
    /// Whole numbers become doubles too, so 4 and 4.0 read alike and Values decides whether an int
    /// will do. Lists are converted item by item. Infinity, NaN, dates and inline tables end in the
    /// error.
    /// </summary>
    private static object ValueOf(ValueSyntax syntax, string file) => syntax switch
    {
        IntegerValueSyntax whole => (double)whole.Value,
        FloatValueSyntax number when double.IsFinite(number.Value) => number.Value,
        BooleanValueSyntax flag => flag.Value,
        StringValueSyntax text => text.Value!,
        ArraySyntax array => array.Items.Select(item => ValueOf(item.Value!, file)).ToArray(),
        _ => throw Place.Of(file, syntax.Span).Error("expected a number, true or false, a text or a list"),
    };
}

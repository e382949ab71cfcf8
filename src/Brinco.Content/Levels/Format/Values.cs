using System.Reflection;

namespace Brinco.Content.Levels.Format;

/// <summary>Reads a table, and remembers what was read so that a misspelt field cannot go unnoticed.</summary>
public class Values(Table table)
{
    private readonly List<Field> _unread = [.. table.Fields];

    public bool Has(string name) => table[name] is not null;

    /// <summary>A float, an int, a bool, a string, a Vector2 written as [x, y], or an array of any of these.</summary>
    public T Get<T>(string name, T fallback) => table[name] is { } field ? (T)Read(field, typeof(T)) : fallback;

    public T Require<T>(string name) =>
        table[name] is { } field ? (T)Read(field, typeof(T)) : throw Error($"{name} is missing");

    /// <summary>Sets each public field of a component that the table names.</summary>
    public T Fill<T>(T component) where T : Component
    {
        foreach (var field in table.Fields)
        {
            if (component.GetType().GetField(field.Name, BindingFlags.Instance | BindingFlags.Public) is { } member)
                member.SetValue(component, Read(field, member.FieldType));
        }

        return component;
    }

    /// <summary>An error at a field if the table has it, or else at the table.</summary>
    public ContentException Error(string problem, string field = "") =>
        (table[field]?.Place ?? table.Place).Error(problem);

    internal void RefuseUnread()
    {
        if (_unread is [var field, ..])
            throw field.Place.Error($"unknown field {field.Name}");
    }

    private static object? Convert(object value, Type type) => value switch
    {
        double number when type == typeof(float) => (float)number,
        double number when type == typeof(int) && number == (int)number => (int)number,
        object[] and [double x, double y] when type == typeof(Vector2) => new Vector2((float)x, (float)y),
        object[] items when type.GetElementType() is { } itemType => ConvertAll(items, itemType),
        _ => value.GetType() == type ? value : null,
    };

    private static Array? ConvertAll(object[] items, Type itemType)
    {
        var array = Array.CreateInstance(itemType, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            if (Convert(items[i], itemType) is not { } item)
                return null;
            array.SetValue(item, i);
        }

        return array;
    }

    private static string Describe(Type type) => type.Name switch
    {
        nameof(Single) => "a number",
        nameof(Int32) => "a whole number",
        nameof(Boolean) => "true or false",
        nameof(String) => "a text in quotes",
        nameof(Vector2) => "[x, y]",
        _ => type.GetElementType() is { } item ? $"a list, each item {Describe(item)}" : "left to the game",
    };

    private object Read(Field field, Type type)
    {
        _unread.Remove(field);
        return Convert(field.Value, type) ?? throw field.ValuePlace.Error($"{field.Name} must be {Describe(type)}");
    }
}

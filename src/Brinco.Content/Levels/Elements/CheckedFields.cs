namespace Brinco.Content.Levels.Elements;

/// <summary>Values of an element that are refused, with their place, unless they make sense.</summary>
internal static class CheckedFields
{
    public static float Positive(this Element element, string field, float value) =>
        value > 0 ? value : throw element.Error($"{field} must be above 0", field);

    /// <summary>The width of an element that must be one row high.</summary>
    public static float RowWidth(this Element element) => element.Size.Y == 1
        ? element.Size.X
        : throw element.Error($"the {element.Spot.Kind.Name} around {element.Center} must be one row high");

    /// <summary>A list of other marks of the level; empty if the field is not given.</summary>
    public static string[] OtherMarks(this Element element, string field)
    {
        var marks = element.Get<string[]>(field, []);
        var others = element.Level.File.Spots.Select(spot => spot.Mark).Where(mark => mark != element.Spot.Mark);
        return marks.Except(others).FirstOrDefault() is { } stray
            ? throw element.Error($"there is no other mark {stray}", field)
            : marks;
    }
}

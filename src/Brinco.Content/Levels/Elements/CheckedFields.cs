using Brinco.Content.Art;

namespace Brinco.Content.Levels.Elements;

/// <summary>Values of an element that are refused, with their place, unless they make sense.</summary>
internal static class CheckedFields
{
    public static float Positive(this Element element, string field, float value) =>
        value > 0 ? value : throw element.Error($"{field} must be above 0", field);

    /// <summary>How many objects a mover makes of its own, besides those that it carries.</summary>
    public static int ItemCount(this Element element, int usual) => element.Get("count", usual) is >= 0 and var count
        ? count
        : throw element.Error("count must be 0 or more", "count");

    /// <summary>The sprite whose path the field <c>sprite</c> gives.</summary>
    public static Sprite NamedSprite(this Element element)
    {
        var path = element.Require<string>("sprite");
        try
        {
            return Sprites.Get(path);
        }
        catch (ContentException missing)
        {
            throw element.Error(missing.Message, "sprite");
        }
    }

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

/*
 * Turns an SVG sheet into separately recorded sprites. The constructor parses the text, indexes
 * the elements by id and reads the measures of each sprite, so that faults in these surface before
 * anything is drawn. Record then cuts one sprite out into a small document of its own, has
 * Svg.Skia load that and records the result again; Compile serialises such a recording for each
 * sprite and hands them to SheetWriter. Bad input ends in a ContentException that starts with the
 * file's name.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brinco.Art;

/// <summary>An SVG file whose top-level groups with a <c>data-box</c> are sprites. Reading draws nothing.</summary>
public sealed partial class SvgSheet
{
    private readonly string _file;
    private readonly XElement _root;
    /// <summary>
    /// Holds elements at any depth below the root, as a sprite may refer to something nested in
    /// another group.
    /// </summary>
    private readonly Dictionary<string, XElement> _elements = [];
    private readonly Dictionary<string, SpriteMeasures> _sprites = [];

    /// <param name="file">Only for messages.</param>
    public SvgSheet(string file, string svg)
    {
        _file = file;
        try
        {
            _root = XElement.Parse(svg, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException($"{_file}: {error.Message}");
        }

        foreach (var element in _root.Descendants())
        {
            if (element.Attribute("id") is { } id && !_elements.TryAdd(id.Value, element))
                throw Fault(element, $"the id \"{id.Value}\" is used twice");
        }

        // Comes after the index is complete. Two sprites of one name have already failed there as
        // a repeated id, so the Add below meets no duplicate.
        foreach (var group in _root.Elements().Where(element => element.Attribute("data-box") != null))
        {
            var sprite = ReadSprite(group);
            _sprites.Add(sprite.Name, sprite);
        }
    }

    public IEnumerable<SpriteMeasures> Sprites => _sprites.Values;

    /// <summary>The sheet as the game reads it, with every picture recorded.</summary>
    public byte[] Compile() => SheetWriter.Write([.. Sprites.Select(sprite => new SheetFile.Entry(
        sprite.Name, sprite.Box.Size, sprite.Pivot, sprite.Border, Recorded(sprite.Name)))]);

    /// <summary>What a sprite draws, in art pixels from the top left corner of its box.</summary>
    public SKPicture Record(string name)
    {
        var box = _sprites.GetValueOrDefault(name)?.Box
            ?? throw new ContentException($"{_file}: no sprite \"{name}\"");
        // The loader owns what it loads, so that is drawn again into a picture of the caller's own.
        using var svg = new SKSvg();
        var loaded = svg.FromSvg(Extract(name, box))
            ?? throw new ContentException($"{_file}: the sprite \"{name}\" cannot be drawn");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(loaded.CullRect).DrawPicture(loaded);
        return recorder.EndRecording();
    }

    private byte[] Recorded(string name)
    {
        using var picture = Record(name);
        using var bytes = new MemoryStream();
        picture.Serialize(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// A document of one sprite and only what it refers to, with the box as its page. It is quick to load, and what
    /// its neighbours draw beyond their own boxes cannot show in it.
    /// </summary>
    private string Extract(string name, Rect box)
    {
        var group = _elements[name];
        var used = new HashSet<XElement>();
        CollectReferences(group, used);
        // A style rule can reach the group through a class without any reference to follow, so the
        // style elements all come along, and with them whatever their own rules refer to.
        var styles = _root.Descendants(_root.Name.Namespace + "style").ToList();
        styles.ForEach(style => CollectReferences(style, used));
        // Leaves out what the page gets anyway: targets inside the group, and targets inside
        // another used element. A gradient within a used symbol comes with the symbol, and adding
        // it again would put its id on the page twice.
        var outermost = used.Where(element => !element.AncestorsAndSelf().Contains(group)
            && !element.Ancestors().Any(used.Contains));

        // XElement copies nodes that already have a parent, so the sheet itself stays whole for
        // the next sprite. The root's attributes bring along its namespaces and any style the
        // group inherits.
        var page = new XElement(
            _root.Name, _root.Attributes(), styles, new XElement(_root.Name.Namespace + "defs", outermost), group);

        // The loader would round a fractional page size and so scale the picture.
        var (width, height) = (MathF.Ceiling(box.Size.X), MathF.Ceiling(box.Size.Y));
        page.SetAttributeValue("width", width);
        page.SetAttributeValue("height", height);
        // Has the same rounded size as the page, which keeps one unit to one pixel. A box of 10.5
        // by 8 with its Min at (2, 3) gives a page of 11 by 8 and the viewBox "2 3 11 8".
        page.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Min.X} {box.Min.Y} {width} {height}"));
        return page.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Adds whatever the element and its descendants refer to, and what those refer to in turn. A
    /// target is followed only when it is new to the set, so references that form a circle still
    /// come to an end.
    /// </summary>
    private void CollectReferences(XElement from, HashSet<XElement> used)
    {
        foreach (var element in from.DescendantsAndSelf())
        {
            foreach (var id in ReferencesOf(element))
            {
                var target = _elements.GetValueOrDefault(id) ?? throw Fault(element, $"nothing has the id \"{id}\"");
                if (used.Add(target))
                    CollectReferences(target, used);
            }
        }
    }

    /// <summary>
    /// Looks at the element's own attributes and text only, since the caller visits the
    /// descendants.
    /// </summary>
    private static IEnumerable<string> ReferencesOf(XElement element)
    {
        // The local name matches both href and xlink:href. A link that is not to an id of this
        // sheet fails in CollectReferences.
        var links = element.Attributes().Where(attribute => attribute.Name.LocalName == "href")
            .Select(attribute => attribute.Value.TrimStart('#'));
        var paints = element.Attributes().Select(attribute => attribute.Value)
            .Concat(element.Nodes().OfType<XText>().Select(text => text.Value))
            .SelectMany(value => Url().Matches(value)).Select(match => match.Groups[1].Value);
        return links.Concat(paints);
    }

    /// <summary>
    /// The box is x, y, width and height. Its defaults serve only to ask for four numbers, as the
    /// constructor picks just the groups that have the attribute.
    /// </summary>
    private SpriteMeasures ReadSprite(XElement group)
    {
        var name = group.Attribute("id")?.Value ?? throw Fault(group, "a sprite needs an id");
        var box = Numbers(group, "data-box", 0, 0, 0, 0);
        var pivot = Numbers(group, "data-pivot", 0.5f, 0.5f);
        var border = Numbers(group, "data-border", 0, 0, 0, 0);
        if (box[2] <= 0 || box[3] <= 0)
            throw Fault(group, $"the box of \"{name}\" is empty");

        return new SpriteMeasures(
            name,
            new Rect(box[0], box[1], box[2], box[3]),
            new Vector2(pivot[0], pivot[1]),
            new Margins(border[0], border[1], border[2], border[3]));
    }

    /// <summary>
    /// The defaults stand in for a missing attribute and also set how many numbers a present one
    /// must have. A word that does not parse becomes NaN, which the check for finite numbers
    /// rejects: "0.5, x" for a pivot has the right count but still fails. An empty attribute fails
    /// too, by its count.
    /// </summary>
    private float[] Numbers(XElement group, string attribute, params float[] defaults)
    {
        if (group.Attribute(attribute) is not { Value: var text })
            return defaults;

        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == defaults.Length && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(group, $"{attribute}=\"{text}\" should be {defaults.Length} numbers");
    }

    private ContentException Fault(IXmlLineInfo place, string problem) => new($"{_file}:{place.LineNumber}: {problem}");

    /// <summary>
    /// Captures the id without quotes or the #, so url('#glow') gives glow.
    /// </summary>
    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex Url();
}

using Brinco.Art;
using Brinco.Content;
using Brinco.Content.Art;

namespace Brinco.Tools;

/// <summary>The SVG sheets of the source tree, read as they stand. Each picture is recorded when it is first drawn.</summary>
internal static class SourceSheets
{
    public static SheetFormat Format { get; } = new(".svg", Open);

    private static Sheet Open(string file)
    {
        var svg = new SvgSheet(file, ContentFiles.Read(file));
        return new Sheet(file, svg.Sprites.Select(sprite => new PictureSprite(
            sprite.Name, sprite.Box.Size, sprite.Pivot, sprite.Border, () => svg.Record(sprite.Name))));
    }
}

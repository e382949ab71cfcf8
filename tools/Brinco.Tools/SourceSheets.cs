using Brinco.Art;
using Brinco.Content;
using Brinco.Content.Art;

namespace Brinco.Tools;

/// <summary>The SVG sheets of the source tree, read as they stand. Each picture is recorded when it is first drawn.</summary>
internal static class SourceSheets
{
    public static SheetFormat Format { get; } = new(".svg", file => From(file, ContentFiles.Read(file)));

    public static Sheet From(string file, string svg)
    {
        var sheet = new SvgSheet(file, svg);
        return new Sheet(file, sheet.Sprites.Select(sprite => new PictureSprite(
            sprite.Name, sprite.Box.Size, sprite.Pivot, sprite.Border, () => sheet.Record(sprite.Name))));
    }
}

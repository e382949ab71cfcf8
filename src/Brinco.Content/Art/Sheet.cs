using SkiaSharp;

namespace Brinco.Content.Art;

/// <summary>The sprites of one sheet, by name.</summary>
/// <param name="file">Only for messages.</param>
public sealed class Sheet(string file, IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IEnumerable<Sprite> Sprites => _sprites.Values;

    public Sprite this[string name] =>
        _sprites.GetValueOrDefault(name) ?? throw new ContentException($"{file}: no sprite \"{name}\"");

    /// <summary>A sheet as the build compiles it. Each picture is read when it is first drawn.</summary>
    public static Sheet Read(string file, byte[] data) => new(file, SheetFile.Read(file, data).Select(
        entry => new PictureSprite(entry.Name, entry.Size, entry.Pivot, entry.Border, () =>
            SKPicture.Deserialize(entry.Picture)
            ?? throw new ContentException($"{file}: the picture of \"{entry.Name}\" cannot be read"))));
}

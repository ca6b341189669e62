using SkiaSharp;

namespace Varnok.Engine;

/// <summary>A picture for the UI, made from an SVG drawing or a bitmap.</summary>
public abstract class Sprite : Asset
{
    /// <summary>The sprite's own size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched; all zero for one that is not sliced.</summary>
    public virtual Insets Borders => default;

    /// <summary>The drawing in an SVG text, which is checked at once and parsed when it is first needed.</summary>
    /// <remarks>
    /// The root element has a width and a height, and any borders in data-slice="left top right bottom". The drawing may name
    /// nothing outside itself but data: pictures.
    /// </remarks>
    /// <exception cref="InvalidDataException">The text is no drawing that a sprite can show, or it names outside data.</exception>
    public static Sprite FromSvg(string name, string svg)
    {
        var header = SvgDrawings.ReadHeader(name, svg);
        return new VectorSprite(name, () => header, () => SvgDrawings.Get(name, svg));
    }

    /// <summary>A picture of that size, which the drawing records once, at the first need, at one canvas unit to the pixel.</summary>
    public static Sprite Drawn(string name, Vector2 size, Action<SKCanvas> draw) => new VectorSprite(name, () => (size, default), () =>
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    });

    /// <summary>A copy of the bitmap, at one canvas unit to the pixel.</summary>
    public static Sprite FromBitmap(string name, SKBitmap bitmap) => new BitmapSprite(SKImage.FromBitmap(bitmap)) { Name = name };

    /// <summary>The picture in the bytes of a PNG, JPEG or WebP file; null when they hold none.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? FromBitmap(name, bitmap) : null;
    }

    /// <summary>The picture at about that many pixels. The sprite keeps it until the window's scale changes.</summary>
    internal abstract SKImage GetPixels(Vector2 pixelSize, float windowScale);

    /// <summary>The same picture, which is about to be drawn unshrunk on the canvas; the sprite may keep it on the canvas's GPU.</summary>
    internal virtual SKImage MoveToGpu(SKImage pixels, SKCanvas canvas) => pixels;

    /// <summary>The scale of the borders in a rectangle of that size: as asked, or as much less as makes them fit.</summary>
    internal float FitBorders(Vector2 size, float scale)
    {
        var room = size / Vector2.Max(Borders.Size, new Vector2(1e-3f));
        return MathF.Min(scale, MathF.Min(room.X, room.Y));
    }

    sealed class BitmapSprite(SKImage image) : Sprite
    {
        public override Vector2 Size => new(image.Width, image.Height);

        internal override SKImage GetPixels(Vector2 pixelSize, float windowScale) => image;
    }
}

/// <summary>Sprites that are loaded as one asset and found by their names.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : Asset
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    /// <summary>The sprite of exactly that name.</summary>
    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);
}

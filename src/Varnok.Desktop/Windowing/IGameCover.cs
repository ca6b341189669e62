using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Something outside the game that takes over the window for a while; meanwhile the game's frames stand still.</summary>
public interface IGameCover
{
    bool IsShowing { get; }

    /// <summary>Takes the input that the game would have had.</summary>
    void Handle(InputEvent input);

    void Advance(double seconds);

    /// <summary>Paints over the game's picture, in pixels of the game's screen counted from its top-left.</summary>
    void Paint(SKCanvas canvas);
}

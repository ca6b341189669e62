namespace Varnok.Engine;

/// <summary>Keeps everything below its object, to the eye and to the pointer, within the object's rectangle.</summary>
public sealed class RectClip : Component;

using SkiaSharp;

namespace Matgo.Art.Effects;

/// <summary>A ribbon banner's parts in its tilted frame: the ribbon's body, the length of its cut ends, the fitted letters.</summary>
internal readonly record struct BannerLayout(SKRect Band, float Tail, SKPath Letters);

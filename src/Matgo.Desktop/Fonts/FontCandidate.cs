namespace Matgo.Desktop.Fonts;

/// <summary>A font file to try and where the idea came from (for the log line).</summary>
public sealed record FontCandidate(string Path, string Source);

namespace Matgo.Engine.Audio;

/// <summary>One call the recorder saw: "play", "stop" or "volume".</summary>
public readonly record struct AudioEvent(string Action, int Voice, string Path, float Volume, bool Loop);

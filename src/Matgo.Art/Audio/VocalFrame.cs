namespace Matgo.Art.Audio;

/// <summary>
/// One keyframe of a sung or shouted syllable: pitch, the first three formants,
/// voiced level, breath level and a high hiss (for "s"). Frames are joined by straight lines.
/// </summary>
public readonly record struct VocalFrame(float Time, float Pitch, float F1, float F2, float F3, float Voice, float Breath = 0f, float Hiss = 0f);

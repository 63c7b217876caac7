namespace Matgo.Art.Characters;

/// <summary>The faces a portrait can show; the numbers match the story's expression numbers.</summary>
public enum Expression
{
    Neutral = 0,
    Smile = 1,
    Shy = 2,
    Angry = 3,
}

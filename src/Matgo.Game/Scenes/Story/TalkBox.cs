namespace Matgo.Game.Scenes.Story;

/// <summary>
/// The story screen's talk box: the text area a row is shown in, in canvas units, and the size the text is set at. The story rows are written to fit it: every row's lines, as
/// broken in the story files, stay inside the area without wrapping.
/// </summary>
public static class TalkBox
{
    /// <summary>Width of the text area (the box less its side margins).</summary>
    public const float TextWidth = 1160f;

    /// <summary>Height of the text area (the box less its top and bottom margins).</summary>
    public const float TextHeight = 450f;

    /// <summary>The talk text's font size (em size in canvas units).</summary>
    public const float FontSize = 62f;

    /// <summary>Distance between lines as a multiple of the font's own line height.</summary>
    public const float LineSpacing = 1f;

    /// <summary>The most lines a row may have.</summary>
    public const int MaxLines = 4;
}

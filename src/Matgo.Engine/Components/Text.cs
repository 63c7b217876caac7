namespace Matgo.Engine.Components;

/// <summary>A text label laid out in the object's rectangle. The renderer measures and draws it.</summary>
public sealed class Text : Graphic
{
    private string _content = "";

    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    /// <summary>Line height in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    public float MinFontSize { get; set; } = 10f;

    public bool Bold { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    public TextOverflow Overflow { get; set; } = TextOverflow.Wrap;
}

using Matgo.Engine.Resources;

namespace Matgo.Engine.Components;

/// <summary>A sprite stretched over the object's rectangle, tinted, optionally partly filled.</summary>
public sealed class Image : Graphic
{
    private string? _spritePath;
    private Sprite? _sprite;
    private float _fill = 1f;

    public Image() => RaycastTarget = true;

    /// <summary>Resource path of the sprite; setting it resolves the sprite through the stage's registry.</summary>
    public string? SpritePath
    {
        get => _spritePath;
        set
        {
            _spritePath = value;
            _sprite = string.IsNullOrEmpty(value) ? null : Stage.Resources.GetSprite(value);
        }
    }

    /// <summary>The resolved sprite (null: a plain tinted rectangle).</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            _spritePath = value?.Path;
        }
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>0..1; drawn only when <see cref="FillMethod"/> is not None.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 top, 1 right, 2 bottom, 3 left.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>
    /// Draw a stretchable sprite as nine slices: corners at their size, edges and centre stretched.
    /// Has no effect on a sprite without a slice border.
    /// </summary>
    public bool Sliced { get; set; }

    /// <summary>Scales the slice border (a smaller frame on a small panel).</summary>
    public float SliceScale { get; set; } = 1f;

    /// <summary>Draw the sprite at its aspect ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's size.</summary>
    public void SetNativeSize()
    {
        if (_sprite != null) Transform.RectSize = new System.Numerics.Vector2(_sprite.Width, _sprite.Height);
    }
}

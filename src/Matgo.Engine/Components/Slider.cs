using System.Numerics;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>
/// A horizontal value slider over its own rectangle: a press or drag sets the value from the pointer's
/// x position. <see cref="FillRect"/> (anchors stretched to the value) and <see cref="HandleRect"/>
/// (anchored at the value) follow it.
/// </summary>
public sealed class Slider : Component, IPointerHandler, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private List<Action<float>> _onValueChanged = new();

    public float MinValue { get => _min; set { _min = value; SetValue(_value, true); } }

    public float MaxValue { get => _max; set { _max = value; SetValue(_value, true); } }

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Drawn from the left edge to the value.</summary>
    public SceneObject? FillRect { get; set; }

    /// <summary>Sits at the value.</summary>
    public SceneObject? HandleRect { get; set; }

    public float Value
    {
        get => _value;
        set => SetValue(value, true);
    }

    /// <summary>The value as 0..1 between min and max.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * value;
    }

    public void AddListener(Action<float> handler) => _onValueChanged.Add(handler);

    public void RemoveAllListeners() => _onValueChanged.Clear();

    /// <summary>Sets the value without calling the listeners.</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, false);

    private void SetValue(float v, bool notify)
    {
        float lo = Math.Min(_min, _max), hi = Math.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify && _onValueChanged.Count > 0)
        {
            foreach (var h in _onValueChanged.ToArray()) Stage.RunGuarded(() => h(v));
        }
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (FillRect != null)
        {
            FillRect.Transform.AnchorMin = new Vector2(0, FillRect.Transform.AnchorMin.Y);
            FillRect.Transform.AnchorMax = new Vector2(n, FillRect.Transform.AnchorMax.Y);
        }
        if (HandleRect != null)
        {
            HandleRect.Transform.AnchorMin = new Vector2(n, HandleRect.Transform.AnchorMin.Y);
            HandleRect.Transform.AnchorMax = new Vector2(n, HandleRect.Transform.AnchorMax.Y);
        }
    }

    private void SetFromPointer(Vector2 canvas)
    {
        if (!Interactable || !CanvasGroup.InteractableAt(Owner)) return;
        if (!Transform.TryInverseTransformPoint(canvas, out var local)) return;
        var r = Transform.Rect;
        if (r.Width <= 0) return;
        NormalizedValue = Math.Clamp((local.X - r.X) / r.Width, 0f, 1f);
    }

    bool IDragHandler.DragsImmediately => true;

    void IPointerHandler.OnPointerDown(PointerEvent e) => SetFromPointer(e.Position);

    void IDragHandler.OnDrag(PointerEvent e) => SetFromPointer(e.Position);
}

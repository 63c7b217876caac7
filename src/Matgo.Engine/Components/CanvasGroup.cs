using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>
/// Settings for a whole subtree: an alpha the renderer multiplies into everything below (fading a
/// popup at once), whether the subtree catches presses, and whether its buttons respond.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False lets presses fall through the whole subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False makes every button and slider below ignore presses (they still block).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False when an enabled group on the object or an ancestor is not interactable.</summary>
    public static bool InteractableAt(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p.Group is { Enabled: true, Interactable: false }) return false;
        return true;
    }
}

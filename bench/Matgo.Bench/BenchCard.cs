using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Bench;

/// <summary>A card controller as the table's cards hold one: references into its own object, a few settings and a tap handler.</summary>
public sealed class BenchCard : Behaviour
{
    public Image? _front;
    public SceneObject? _mark;
    public SceneObject[] _overlays = Array.Empty<SceneObject>();
    public List<SceneObject> _glows = new();
    public float[] _scales = { 0.7f, 0.5f };
    public int cardNum = 53;
    public int taps;

    public void Button_Throw() => taps++;
}

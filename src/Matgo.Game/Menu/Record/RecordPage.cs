using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Game.Menu.Record;

/// <summary>
/// One page of the record screen: its labels and bars, each with the figure it shows, filled anew at every
/// opening. A bar is a plain rectangle pinned at its left end whose length is its share of the full length.
/// </summary>
public sealed class RecordPage : Behaviour
{
    private readonly List<Action<RecordFigures>> _fills = new();

    public void Label(Text text, Func<RecordFigures, string> figure) => _fills.Add(f => text.Content = figure(f));

    public void Bar(Image bar, float fullLength, Func<RecordFigures, float> share) => _fills.Add(f =>
    {
        float s = Math.Clamp(share(f), 0f, 1f);
        if (float.IsNaN(s)) s = 0f;
        var size = bar.Transform.SizeDelta;
        bar.Transform.SizeDelta = new Vector2(fullLength * s, size.Y);
        bar.Owner.SetActive(s > 0f);
    });

    public void Show(RecordFigures figures)
    {
        foreach (var fill in _fills) fill(figures);
    }
}

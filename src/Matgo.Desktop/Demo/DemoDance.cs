using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;

namespace Matgo.Desktop.Demo;

/// <summary>
/// Moves the demo's cards: each move's completion starts the card's next move, for a few rounds;
/// then the table rests (so the window can idle) until the button is pressed.
/// </summary>
public sealed class DemoDance : Behaviour
{
    public const int MovesPerDance = 4;

    private readonly List<SceneObject> _cards = new();
    private Image? _gauge;
    private Text? _counter;
    private ParticleEmitter? _sparks;
    private Random _random = new(1);
    private int _movesLeft;
    private int _moving;
    private int _presses;

    public int Presses => _presses;

    /// <summary>Card moves finished so far (each one started by the completion of the one before).</summary>
    public int MovesDone { get; private set; }

    internal void Setup(List<SceneObject> cards, Image gauge, Text counter, Button button, ParticleEmitter sparks, int seed)
    {
        _cards.AddRange(cards);
        _gauge = gauge;
        _counter = counter;
        _sparks = sparks;
        _random = new Random(seed);
        button.AddListener(Pressed);
    }

    protected override void Start() => Dance();

    private void Pressed()
    {
        _presses++;
        Log.Line($"demo: button pressed ({_presses})");
        if (_counter != null) _counter.Content = DemoScene.CounterText(_presses);
        _counter?.Transform.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.4f);
        _sparks?.Play();
        if (_movesLeft == 0) Dance();
    }

    private void Dance()
    {
        _movesLeft = MovesPerDance * _cards.Count;
        _moving = 0;
        _gauge?.FillTo(0, 0.01f);
        foreach (var card in _cards) Move(card);
    }

    private void Move(SceneObject card)
    {
        if (_movesLeft <= 0)
        {
            // The window tests wait for this line to know the table has come to rest.
            if (_moving == 0) Log.Line("demo: the cards rest");
            return;
        }
        _movesLeft--;
        _moving++;
        var to = new Vector2(_random.Next(-560, 561), _random.Next(-700, 701));
        var duration = 0.8f + (float)_random.NextDouble() * 0.6f;
        var scale = 0.6f + (float)_random.NextDouble() * 0.7f;
        var turn = _random.Next(-180, 181);
        card.Transform.ScaleTo(scale, duration).SetEase(Ease.InOutQuad);
        card.Transform.RotateBy(turn, duration).SetEase(Ease.InOutCubic);
        card.Transform.MoveLocalTo(to, duration).SetEase(Ease.OutBack).OnComplete(() =>
        {
            MovesDone++;
            _moving--;
            _gauge?.FillTo(MovesDone % (MovesPerDance * _cards.Count) / (float)(MovesPerDance * _cards.Count) + 0.001f, 0.3f);
            Move(card);
        });
    }
}

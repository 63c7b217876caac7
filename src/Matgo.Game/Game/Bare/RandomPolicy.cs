using Velmor;

namespace Matgo.Game.Game.Bare;

/// <summary>
/// Plays the user's side at random (any card in hand, any answer), from its own random numbers so the table's
/// are drawn as they would be; it reaches table states the computer's rules seldom make.
/// </summary>
public sealed class RandomPolicy : IBarePolicy
{
    private readonly GameRandom _random;

    public RandomPolicy(ulong seed) => _random = new GameRandom(seed);

    public int? PlayCard(MatgoGameManager engine)
    {
        int n = 0;
        for (int s = 0; s < 10; s++)
            if (engine.S.player_Card[0, s] != MatgoState.Empty) n++;
        int pick = _random.getRandomInt(0, n);
        for (int s = 0; s < 10; s++)
        {
            if (engine.S.player_Card[0, s] == MatgoState.Empty) continue;
            if (pick-- == 0) return s;
        }
        return 0;
    }

    private bool Coin() => _random.getRandomInt(0, 2) == 0;

    public bool? Shake(MatgoGameManager engine, int index) => Coin();

    public bool? TakeRight(MatgoGameManager engine, int row) => Coin();

    public bool? Go(MatgoGameManager engine) => Coin();

    public bool? NineAsBlood(MatgoGameManager engine) => Coin();

    public bool? PlayOnWithPresident(MatgoGameManager engine) => Coin();
}
